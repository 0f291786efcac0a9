namespace Seabrook.Tests;

public sealed class AppEventTests : IDisposable
{
    private readonly World _world = new();

    public AppEventTests() => AppEventManager.FireBaseInitialized = true;

    private static LocalMobileAnalytics.Entry[] Sent => [.. ((LocalMobileAnalytics)PlatformServices.Analytics).Events];

    [Fact]
    public void Events_go_out_as_at_most_25_invariant_texts_and_only_once_the_sdk_is_ready()
    {
        // German writes 1.5 as "1,5", so the expected "1.5" proves that the text ignores the
        // current culture.
        using var culture = CultureScope.German();
        AppEventManager.FireBaseInitialized = false;
        AppEventManager.SendEvent("EARLY");
        AppEventManager.FireBaseInitialized = true;

        // This offers 32 parameters, of which 25 are kept. The first two are among them, and null
        // is written as "0".
        AppEventManager.SendEvent("WIDE", [("half", 1.5), ("none", null), .. Enumerable.Range(0, 30).Select(n => ($"n{n}", (object?)n))]);

        var parameters = Assert.Single(Sent).Parameters;
        Assert.Equal(("1.5", "0", 25), (parameters["half"], parameters["none"], parameters.Count));
    }

    [Theory]
    [InlineData(true, "0|00. App Launched|5|102.Level Started3|103.Level Cleared3|00.Cutscene Started|01.Cutscene Ended")]
    [InlineData(false, "")]
    public void The_funnels_and_the_heartbeat_belong_to_the_first_run(bool isFirstRun, string steps)
    {
        if (!isFirstRun)
            Preferences.SetInt("FirstOpen", 1);

        // Nothing is sent for this step, as the initializer does not exist yet.
        AppEventManager.AppEvent_INITIAL_LAUNCH_FUNNEL("Before the social SDK is up");
        SDKInitializer.CreateSDKInitializer();
        // The second call must not repeat the launch step or start a second heartbeat.
        SDKInitializer.CreateSDKInitializer();
        // Six seconds cover the heartbeats at 0 and 5, which supply the "0" and "5" in the
        // expected text.
        _world.Run(6);
        AppEventManager.AppEvent_INITIAL_LAUNCH_FUNNEL_forLevelPlay(3, isStart: true);
        AppEventManager.AppEvent_INITIAL_LAUNCH_FUNNEL_forLevelPlay(3, isStart: false);
        AppEventManager.AppEvent_INITIAL_LAUNCH_FUNNEL_OBJ("Cutscene Started");
        AppEventManager.AppEvent_INITIAL_LAUNCH_FUNNEL_OBJ("Cutscene Ended");

        Assert.Equal(steps, string.Join('|', Sent.Select(sent => sent.Parameters.GetAt(0).Value)));
    }

    [Fact]
    public void League_events_report_the_items_used_and_the_record_before_this_result()
    {
        // There is no league data yet, so this sends nothing and the medal event below takes
        // position 0.
        AppEventManager.AppEvent_League_Reward(1, 1, "no league yet");
        DataManager.ContentsDataInfo.InitLeagueInfo(new()).myLeagueType = 2;
        DataManager.ContentsDataInfo.LeagueAppevenData = new() { inGameItem1Count = 2, inGameItem4Count = 1 };

        AppEventManager.AppEvent_League_Get_Medal(10, false);
        AppEventManager.AppEvent_League_Reward(1, 1, "");
        // From league 2, a first argument of 1 reports UP to league 3 and -1 reports DOWN to
        // league 1. The up count is read before the result is added: 0 for the promotion, then 1
        // for the demotion that follows it.
        AppEventManager.AppEvent_League_Reward(-1, 30, "");

        Assert.Equal("NONE Hammer+2Bomb+1", Values(0, "IS_START_ITEM_USED", "IS_INGAME_ITEM_USED"));
        Assert.Equal("UP 3 0", Values(1, "IS_LEAGUE_CHANGED", "PLAYER_NEXT_LEAGUE", "PLAYER_LEAGUE_UP_COUNT"));
        Assert.Equal("DOWN 1 1", Values(2, "IS_LEAGUE_CHANGED", "PLAYER_NEXT_LEAGUE", "PLAYER_LEAGUE_UP_COUNT"));
    }

    [Fact]
    public void A_purchase_in_the_lobby_reaches_both_sdks_without_a_level()
    {
        new Node().AddToScene().Add<AttributionStarter>();

        // All four keys are sent even though no receipt or error is given.
        AppEventManager.AppEvent_PURCHASE_STEP("jewels", IAP_PURCHASE_STEP.PURCHASE_REQUEST);
        AppEventManager.AppEvent_PURCHASES(110, "jewels", Enum_Purchase_Access_Type.CLICK_ICON);
        AppEventForAppsFlyer.SendPurchaseEvent(new IAPSuccessResult(new StoreProduct("jewels", 1.99m, "EUR"), "receipt-1"));

        Assert.Equal(["PLAYER_UID", "RECEIPT_ID", "PRODUCT_ID_INTERNAL", "RESTORE_ERROR"], Sent[0].Parameters.Keys);
        // No level is being played, so the level, the remaining goals and the days since install
        // are reported as -1.
        Assert.Equal("-1 -1 -1 CLICK_ICON", Values(1, "LEVEL", "HOW_MANY_GOAL_REMAINS", "PLAYER_DAYS_SINCE_INSTALL", "ACCESS_FROM"));
        var report = ((LocalAttribution)PlatformServices.Attribution).Reports.Last();
        Assert.Equal(new AttributionEvent(AMAdJustDefine.RevenueEventToken, 1.99, "EUR", "receipt-1"), report.Event);
        Assert.Equal(PlatformServices.Device.UniqueId, report.Parameters["user_id"]);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Joins the named values of one event with spaces, so a single comparison covers several
    /// parameters; a missing name fails the test.
    /// </summary>
    private static string Values(int index, params string[] names) => string.Join(' ', names.Select(name => Sent[index].Parameters[name]));
}
