namespace Seabrook.Game.Server;

/// <summary>The answer to <see cref="Net_LevelStart"/>.</summary>
public sealed class NetLevelStartResult : Net_ResultBase
{
    public Data data = new();

    public sealed class Data
    {
        /// <summary>The counts of the start boosters, in the order of their ids.</summary>
        public int[] remainItems = [];

        public int game_try_count;
        public int addLeaguePoint;
    }
}
