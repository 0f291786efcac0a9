namespace Seabrook.Game.Server;

/// <summary>Asks where the player stands with the league.</summary>
public sealed class Net_League_Info() : NetEvent(isMustSend: false, Enum_NetMessageType.league_info, Path)
{
    public const string Path = "/ev_league/info";
}
