namespace Seabrook.Game.Server;

/// <summary>Reports the start of a level.</summary>
public sealed class Net_LevelStart() : NetEvent(isMustSend: true, Enum_NetMessageType.game_play_start, Path)
{
    public const string Path = "/game/start";

    public int gid;

    /// <summary>1 for each start booster that is spent: rocket, TNT, wild.</summary>
    public int special_ball_1, special_ball_2, special_ball_3;

    /// <summary>1 when an ad for three extra moves was watched.</summary>
    public int special_ball_move3;
}
