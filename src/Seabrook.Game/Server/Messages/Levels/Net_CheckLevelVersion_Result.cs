namespace Seabrook.Game.Server;

/// <summary>The answer to <see cref="Net_CheckLevelVersion"/>.</summary>
public sealed class Net_CheckLevelVersion_Result : Net_ResultBase
{
    public LevelInfo? newLevelData;
}
