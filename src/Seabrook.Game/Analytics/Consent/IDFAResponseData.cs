namespace Seabrook.Game.Analytics;

/// <summary>The group that a device is in, and where that group is asked for its consent.</summary>
public sealed class IDFAResponseData
{
    public string user_group = "";
    public string pop_loc = "";
}
