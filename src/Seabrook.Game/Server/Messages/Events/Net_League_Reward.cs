namespace Seabrook.Game.Server;

/// <summary>Asks for the result of the finished league, and its reward.</summary>
public sealed class Net_League_Reward() : NetEvent(isMustSend: false, Enum_NetMessageType.league_reward, Path)
{
    public const string Path = "/ev_league/reward";
}
