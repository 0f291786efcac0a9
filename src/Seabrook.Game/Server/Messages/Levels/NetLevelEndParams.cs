/*
 * Holds a level's outcome, which ToRequest copies field by field into the report, while
 * Net_LevelEnd also reads it directly to pay a win on the device.
 */
namespace Seabrook.Game.Server;

/// <summary>What the level flow knows at the end of a level, for <see cref="Net_LevelEnd"/>.</summary>
public sealed class NetLevelEndParams
{
    public int gid;

    /// <summary>True for a won level.</summary>
    public bool gameResult;

    public int[] remainItems = [];
    public int earnCoins;
    public int remainMoves;
    public int tableVersion;
    public bool isRewarded;
    public bool useCash;
    public int ingameItem1, ingameItem2, ingameItem3, ingameItem4;
    public int addMove3, addMove5;
    /// <summary>
    /// Net_LevelEnd replaces this in the request with 0 after a loss or outside the period event.
    /// </summary>
    public int earnPeriodCurrency;
    public List<IngamePlayDataBigQuery> bigQuery = [];

    /// <summary>
    /// The array and the list are shared, not cloned, so a record added to bigQuery later still
    /// reaches the request until it is sealed.
    /// </summary>
    public Net_LevelEnd ToRequest() => new()
    {
        gid = gid,
        table_version = tableVersion,
        game_result = gameResult,
        remain_items = remainItems,
        earn_coins = earnCoins,
        remain_moves = remainMoves,
        view_ad = isRewarded,
        use_cash = useCash,
        ingameItem1 = ingameItem1,
        ingameItem2 = ingameItem2,
        ingameItem3 = ingameItem3,
        ingameItem4 = ingameItem4,
        addMove3 = addMove3,
        addMove5 = addMove5,
        bigQuery = bigQuery,
        earnPeriodCurrency = earnPeriodCurrency,
    };
}
