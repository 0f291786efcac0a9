namespace Seabrook.Game.Server;

/// <summary>Asks for the records of a range of levels.</summary>
public sealed class Net_LoadNewLevels() : NetEvent(isMustSend: false, Enum_NetMessageType.load_new_levels, Path)
{
    public const string Path = "/game/get_new_game_data";

    public int from_level;
    public int to_level;
    public int game_level_version;
}
