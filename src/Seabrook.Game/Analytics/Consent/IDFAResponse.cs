namespace Seabrook.Game.Analytics;

/// <summary>The studio server's answer to "get_idfa_info".</summary>
public sealed class IDFAResponse
{
    public bool success;
    public IDFAResponseData?[]? data;
}
