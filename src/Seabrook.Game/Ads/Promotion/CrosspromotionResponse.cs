namespace Seabrook.Game.Ads;

/// <summary>The studio server's answer about the promotion.</summary>
public sealed class CrosspromotionResponse
{
    public bool success;
    public CrosspromotionData? data;
}
