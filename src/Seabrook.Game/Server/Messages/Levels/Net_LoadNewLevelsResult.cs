namespace Seabrook.Game.Server;

/// <summary>The answer to <see cref="Net_LoadNewLevels"/>.</summary>
public sealed class Net_LoadNewLevelsResult : Net_ResultBase
{
    public int game_level_version;
    public LevelData[] data = [];
}
