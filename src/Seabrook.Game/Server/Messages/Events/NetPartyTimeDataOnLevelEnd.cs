namespace Seabrook.Game.Server;

/// <summary>Where party time stands after a level.</summary>
public sealed class NetPartyTimeDataOnLevelEnd
{
    public int code;
    public bool available;
    public int step;
    public int oneClearReainTime;
}
