/*
 * Reports how a level starts and ends, the coins it earns and the extra moves bought in it.
 * Callers pass the level number, mode and play time where an event needs them; fail counts, lives
 * and goals are read from shared game data while the event is built. Those figures must therefore
 * be up to date before the call and not yet reset for the next level.
 */
using Parameter = (string Name, object? Value);

namespace Seabrook.Game.Analytics;

// Playing a level.
public static partial class AppEventManager
{
    /// <summary>
    /// Sent as the price of each purchase; nothing here reads the price charged, so keep the two in
    /// step by hand.
    /// </summary>
    private const int ReportedMovePrice = 50;

    private static Parameter PreviousFails => ("PREVIOUSLY_FAIL_COUNT", Statistics.current_level_fail_count);

    // The life being played was taken as the level began, and still counts.
    private static Parameter LivesLeft => ("PLAYER_LIFE_REMAINS", DataManager.UserInfo.lifeData.life_count + 1);

    private static IngameDataStorage Level => IngameDataStorage.Instance;

    private static int GoalsLeft => Level.GetCurrentGoalRemainCount();

    /// <summary>
    /// The level's goals must be in IngameDataStorage by now, as GOAL_COUNT is read from there.
    /// Four stored lives are sent as 5.
    /// </summary>
    public static void AppEvent_LEVEL_STARTED(int currentLevel, int gameMode) => SendEvent(
        "LEVEL_STARTED",
        ("LEVEL_NUMBER", currentLevel),
        GameMode(gameMode),
        DevicePlatform,
        PreviousFails,
        LivesLeft,
        IsIntro,
        ("GOAL_COUNT", GoalsLeft));

    public static void AppEvent_LEVEL_CLEARED(
        int currentLevel, int gameMode, int earnCoinTotal, int earnCoinBonus, int playTime) => SendEvent(
        "LEVEL_CLEARED",
        ("LEVEL_NUMBER", currentLevel),
        GameMode(gameMode),
        ("COIN_EARNED_TOTAL", earnCoinTotal),
        ("COIN_BONUS", earnCoinBonus),
        DevicePlatform,
        PreviousFails,
        ("PLAYTIME_IN_SECONDS", playTime),
        LivesLeft,
        IsIntro);

    public static void AppEvent_LEVEL_FAILED(int currentLevel, int gameMode, int playTime) => SendEvent(
        "LEVEL_FAILED",
        ("LEVEL_NUMBER", currentLevel),
        GameMode(gameMode),
        DevicePlatform,
        PreviousFails,
        ("PLAYTIME_IN_SECONDS", playTime),
        IsIntro);

    public static void AppEvent_COIN_EARNED(int currentLevel, int coinAmount, bool isNormal) => SendEvent(
        "COIN_EARNED", ("HOW_MANY_COIN", coinAmount), ("LEVEL_NUMBER", currentLevel), ("EARNED_BY", isNormal ? "Normal" : "Bonus"));

    /// <summary>
    /// Both count names promise to include this purchase, so raise both counters before calling.
    /// </summary>
    public static void AppEvent_MOVE_PURCHASED() => SendEvent(
        "MOVE_PURCHASED",
        ("PRICE_IN_JEWEL", ReportedMovePrice),
        ("CUMSUM_PURCHASE_COUNT_INCLUDING_THIS", Statistics.bought5MoveCount),
        ("PURCHASE_COUNT_INCLUDING_THIS", Level.addMove5),
        LivesLeft,
        ("LEVEL_NUMBER", Level.loadedLevelData.gid),
        ("LEVEL_OBJECTIVE_LEFT", GoalsLeft),
        ("COUNT_ALREADY_SPENT_INGAME_ITEM", Statistics.ingameItemUseCount),
        DevicePlatform);

    private static Parameter GameMode(int gameMode) => ("LEVEL_GAME_MODE", GameDefine.GetGameModeString(gameMode));
}
