namespace Seabrook.Game.Server;

/// <summary>Asks for the ranking of the player's room.</summary>
public sealed class Net_League_Rank() : NetEvent(isMustSend: false, Enum_NetMessageType.league_rank, Path)
{
    public const string Path = "/ev_league/rank";
}
