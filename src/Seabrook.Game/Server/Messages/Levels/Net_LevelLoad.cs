namespace Seabrook.Game.Server;

/// <summary>Asks for one level's record.</summary>
public sealed class Net_LevelLoad() : NetEvent(isMustSend: false, Enum_NetMessageType.level_load, Path)
{
    public const string Path = "/game/get_game_data";

    public int gid;
}
