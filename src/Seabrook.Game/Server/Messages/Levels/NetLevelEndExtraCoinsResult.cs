namespace Seabrook.Game.Server;

/// <summary>The answer to <see cref="Net_LevelEnd_ExtraCoins"/>.</summary>
public sealed class NetLevelEndExtraCoinsResult : Net_ResultBase
{
    public Data data = new();

    public int ResultCoinFromServer => data.user_earn_coins;

    public sealed class Data
    {
        /// <summary>The extra coins alone.</summary>
        public int user_earn_coins;
    }
}
