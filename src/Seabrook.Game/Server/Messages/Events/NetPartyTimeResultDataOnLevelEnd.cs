namespace Seabrook.Game.Server;

/// <summary>The party-time part of a level end's answer.</summary>
public sealed class NetPartyTimeResultDataOnLevelEnd
{
    public bool result;
    public int code;
    public int error;
    public NetPartyTimeDataOnLevelEnd? data;
}
