/*
 * Builds the league's events from the player's data, the league's data and what the caller passes
 * in. Events that spread LeaguePlayer put those shared parameters first and their own after them.
 * Two methods do more than report: the medal event stores its item text in the shared level data,
 * and the reward event raises a league counter once it has been sent.
 */
using Parameter = (string Name, object? Value);

namespace Seabrook.Game.Analytics;

// The league. Apart from attending, nothing is sent while the player has no league data.
public static partial class AppEventManager
{
    /// <summary>
    /// Callers read this once into a local, so the null check and the values sent concern the same
    /// object.
    /// </summary>
    private static LeagueInfo? League => DataManager.ContentsDataInfo.LeagueInfo;

    private static Parameter LoginKind => ("DID_PLAYER_LOGGED_IN_AS", PlatformServices.Social.IsLoggedIn ? "Facebook" : "Guest");

    /// <summary>
    /// Comes straight from Player, while AppEvent_PURCHASES sends CappedLevel under this same name.
    /// </summary>
    private static Parameter HighestLevel => ("PLAYER_LEVEL_HIGHEST_PLAYABLE", Player.current_game_level);

    /// <summary>
    /// Built anew at each use, so the values are those of the moment of sending. Its five entries
    /// count towards the 25 that SendEvent lets through; the reward event, the longest here,
    /// reaches 16.
    /// </summary>
    private static Parameter[] LeaguePlayer =>
    [
        PlayerUid,
        ("DID_PLAYER_EVER_PAY", YesOrNo(Player.IsPaymentUser)),
        LoginKind,
        ("PLAYER_COIN_BALANCE_BEFORE_EVENT", Player.cash),
        HighestLevel,
    ];

    /// <summary>
    /// Takes the league's figures from the caller instead of League, so it needs no league data.
    /// </summary>
    public static void AppEvent_League_Attend(int leagueType, int memberCount, int point, int rank) => SendEvent(
        "LEAGUE_ATTEND_2",
        [
            .. LeaguePlayer,
            ("PLAYER_WHICH_LEAGUE", leagueType),
            ("PLAYER_LEAGUE_RANK", rank),
            ("PLAYER_TOTAL_MEDAL_POINT", point),
            ("ROOM_NUMBER_OF_PLAYER", memberCount),
        ]);

    public static void AppEvent_League_Get_Medal(int medalPoint, bool isMedalBuff)
    {
        if (League is not { } league)
            return;

        // A ref local, so the assignment below writes through to what ContentsDataInfo holds.
        ref var level = ref DataManager.ContentsDataInfo.LeagueAppevenData;
        // Unused items add nothing and no separator is put between the others: two hammers and one
        // bomb give "Hammer+2Bomb+1".
        level.InGameItemStr = ItemUse("Hammer", level.inGameItem1Count) + ItemUse("Drill", level.inGameItem2Count)
            + ItemUse("Vacuum", level.inGameItem3Count) + ItemUse("Bomb", level.inGameItem4Count);
        // The total goes out less this gain: with myLeaguePoint at 120 and medalPoint at 20, 100
        // is sent. That is the balance before the gain only if the caller has already added the
        // medals.
        SendEvent(
            "MEDAL_POINT_EARNED_2",
            [
                .. LeaguePlayer,
                ("MEDAL_POINT_AMOUNT", medalPoint),
                ("PLAYER_WHICH_LEAGUE", league.myLeagueType),
                ("IS_MEDAL_BUFF_ON", YesOrNo(isMedalBuff)),
                ("IS_PARTYTIME_ON", DataManager.ContentsDataInfo.GetPartyTimeStep()),
                ("PLAYER_TOTAL_MEDAL_POINT", league.myLeaguePoint - medalPoint),
                ("IS_CONTINUED", level.continueCount),
                ("IS_START_ITEM_USED", OrNone(level.levelStartItemStr)),
                ("IS_INGAME_ITEM_USED", OrNone(level.InGameItemStr)),
            ]);

        static string ItemUse(string item, int count) => count > 0 ? $"{item}+{count}" : "";

        static string OrNone(string? items) => string.IsNullOrEmpty(items) ? "NONE" : items;
    }

    public static void AppEvent_League_Icon_Click()
    {
        if (League is not { } league)
            return;

        SendEvent(
            "LEAGUE_ICON_CLICKED_2",
            PlayerUid,
            DevicePlatform,
            LoginKind,
            HighestLevel,
            ("PLAYER_WHICH_LEAGUE", league.myLeagueType),
            ("PLAYER_TOTAL_MEDAL_POINT", league.myLeaguePoint),
            ("PLAYER_LEAGUE_RANK", league.myLank),
            ("LEAGUE_ICON_CLICK_COUNT", league.GetLeagueIconClickCount()));
    }

    /// <summary>Also counts the result among the player's ups, downs and stays, whether or not the event can be sent.</summary>
    /// <param name="result">1 for a promotion, -1 for a relegation.</param>
    public static void AppEvent_League_Reward(int result, int rank, string rewardStr)
    {
        // Without league data there is no counter to raise either, so the result is neither sent
        // nor counted.
        if (League is not { } league)
            return;

        (int Step, string Name, Action Count) change = result switch
        {
            1 => (1, "UP", league.SetLeagueUpCount),
            -1 => (-1, "DOWN", league.SetLeagueDownCount),
            _ => (0, "STAY", league.SetLeagueStayCount),
        };
        // Any result but 1 and -1 is a stay. The next league is the current type plus the step,
        // with no limit applied: type 3 with result -1 is sent as 2 and "DOWN".
        SendEvent(
            "LEAGUE_RESULT_2",
            [
                .. LeaguePlayer,
                ("PLAYER_FINISHED_LEAGUE", league.myLeagueType),
                ("PLAYER_LEAGUE_UP_COUNT", league.GetLeagueUpCount()),
                ("PLAYER_LEAGUE_DOWN_COUNT", league.GetLeagueDownCount()),
                ("PLAYER_LEAGUE_STAY_COUNT", league.GetLeagueStayCount()),
                ("PLAYER_NEXT_LEAGUE", league.myLeagueType + change.Step),
                ("IS_LEAGUE_CHANGED", change.Name),
                ("LEAGUE_LEVEL_PROGERSSION", Player.current_game_level - league.GetLeagueStartLevel()),
                ("PLAYER_TOTAL_MEDAL_POINT", league.myLeaguePoint),
                ("PLAYER_LEAGUE_RANK", rank),
                ("REWARD_SPECIFIC", rewardStr),
                ("LEAGUE_ICON_CLICK_COUNT", league.GetLeagueIconClickCount()),
            ]);
        // Runs after the event is built, so the three counts sent leave this result out. SendEvent
        // drops events silently while the SDK is not ready, and the result is counted even then.
        change.Count();
    }
}
