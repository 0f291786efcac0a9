namespace Seabrook.Game.Server;

/// <summary>The answer to <see cref="Net_LevelEnd"/>.</summary>
public sealed class NetLevelEndResult : Net_ResultBase
{
    public Data data = new();

    public int ResultCoinFromServer => data.user_earn_coins;

    public int[] ResultItemsFromServer => data.remainItems;

    public sealed class Data
    {
        /// <summary>This level's coins, not the balance.</summary>
        public int user_earn_coins;

        public bool game_result;

        /// <summary>The counts of the hard items, in the order of their ids.</summary>
        public int[] remainItems = [];

        public NetPartyTimeResultDataOnLevelEnd? oneClearResult;
        public LeagueGameEndData? leagueResult;
    }
}
