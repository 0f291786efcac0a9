namespace Seabrook.Game.Server;

/// <summary>The answer to <see cref="Net_LevelLoad"/>.</summary>
public sealed class Net_LevelLoadResult : Net_ResultBase
{
    public LevelData? data;
}
