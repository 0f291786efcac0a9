/*
 * Plays the SDK's sample, its debug tool and the analytics test scene through their buttons, as a
 * user would. OpenSample opens the sample and presses Initialize ahead of the buttons a test
 * names. Results are read from the labels on screen and from the requests that the base class
 * records. Tapping buttons in turn takes session time as well, so an ad is somewhat further along
 * than the Run calls alone add up to.
 */
namespace Seabrook.Tests;

public sealed class SdkSceneTests : PromotionSdkTest
{
    [Fact]
    public void The_sample_shows_a_banner_and_reports_a_tap_with_decimal_points_in_any_culture()
    {
        // German writes a decimal comma, which must not get into the numbers of the click report.
        using var culture = CultureScope.German();
        OpenSample("Promotion_Load_Banner", "Promotion_Show_Banner");
        Assert.True(Reads("Banner show finished"));
        // On the 1920 by 1080 screen this is 1233 / 1920 = 0.6422 across and 27 / 1080 = 0.025 up;
        // the media values are the same point within the banner.
        Session.Tap(new Vector2(1233, 27));
        Session.TapInTurn("Promotion_Hide_Banner");

        Assert.Equal(["loaded", "postback/101/", "impression", "click"], ViewLogs);
        Assert.Equal("""{"playback_time":"0","screen_rx":"0.6422","screen_ry":"0.025","media_rx":"0.75","media_ry":"0.2"}""", LastClick());
        Assert.Contains("/store/puffin-post", Assert.Single(OpenedLinks));
        Assert.True(Reads("Banner show closed"));
        Assert.False(CrossPromotionSdk.IsShowing(AdType.Banner));
    }

    [Fact]
    public void The_sample_plays_a_picture_to_its_end_and_loads_the_next_when_it_is_closed()
    {
        OpenSample("Promotion_Load_Interstitial", "Promotion_Show_Interstitial");
        Assert.False(IsShown("Sound") || IsShown("Skip") || IsShown("Close"));

        Session.Run(14.5f);
        Assert.True(IsShown("Skip"));
        Session.Run(0.4f);
        Assert.True(Reads("Interstitial show finished") && IsShown("Loading"));
        TapControl("Close");
        Assert.True(Reads("Interstitial show closed"));
        Session.Run(0.2f);

        // The postback goes out with the impression, so the second ad, loaded but not shown, adds
        // no more than its own "loaded".
        Assert.Equal(["loaded", "postback/102/", "impression", "finish", "loaded"], ViewLogs);
        Assert.Equal(2, RequestsTo("/content/pictures/puffin_poster.png").Count());
        Assert.False(IsShown("Loading"));
    }

    [Fact]
    public void The_sample_plays_a_video_that_can_be_muted_tapped_and_skipped()
    {
        const string Tune = "am_valentine_bgm";
        OpenSample("Promotion_Load_Reward", "Promotion_Show_Reward");
        Assert.True(Sounds.IsPlaying(Tune));
        TapControl("Sound");
        Session.Run(1);
        Assert.False(Sounds.IsPlaying(Tune));
        TapControl("Sound");
        Session.Run(1);
        Assert.True(Sounds.IsPlaying(Tune));

        Session.Tap(Screen.Center);
        // The tap came at 2.4 seconds of playback, so this reaches about 9.4, still without Skip;
        // one more second brings it.
        Session.Run(7);
        Assert.False(IsShown("Skip"));
        Session.Run(1);
        TapControl("Skip");
        Assert.True(Reads("Reward show finished"));
        // Longer than the video had left to run: a skipped one must neither sound again nor add a
        // finish to the log.
        Session.Run(40);
        Assert.False(Sounds.IsPlaying(Tune));
        TapControl("Close");

        Assert.Equal(["loaded", "postback/103/", "impression", "click", "skip"], ViewLogs);
        Assert.Equal("""{"playback_time":"2.4","screen_rx":"0.5","screen_ry":"0.5","media_rx":"0.5","media_ry":"0.5"}""", LastClick());
        Assert.True(Reads("Reward show closed"));
    }

    [Fact]
    public void The_debug_tool_runs_a_set_of_its_own_beside_the_sample()
    {
        OpenSample("Promotion_Debugger", "Promotion_Banner", "Promotion_Load", "Promotion_Show");

        Assert.True(Reads("State: Banner show finished") && Reads("Placement(%): 100") && Reads("xxxxxxxxxxxxey01"));
        Assert.True(Reads("Initialized"));
        // The static SDK is the one the sample started; the tool's banner was loaded in a set of
        // its own and does not show up here.
        Assert.False(CrossPromotionSdk.IsLoaded(AdType.Banner));
    }

    [Fact]
    public void The_debug_tool_recovers_from_a_failed_start_and_keeps_time_after_a_change_of_server()
    {
        // An address of its own for the live server lets the finish report show, by its Url, which
        // server was in use. The session's transport still answers it.
        GameSettings.Current = GameSettings.Current with { CrossPromotionLiveAddress = "http://live.example/promotion/v1" };
        Scripted["session"] = WebResponse.Answer("", 503);
        Session.OpenScene(SdkSceneContents.DebugToolName);
        Session.TapInTurn("Promotion_Reward");
        Assert.True(Reads("State: SDK Initialize failed"));
        Assert.False(Reads("Load"));

        Scripted.Clear();
        Session.TapInTurn("Promotion_Initialize");
        Assert.True(Reads("State: SDK Initialized"));
        Session.TapInTurn("Promotion_Use_Live", "Promotion_Interstitial", "Promotion_Load", "Promotion_Show");
        var before = TimeScale.Time;
        Session.Run(16);

        Assert.Equal(16, TimeScale.Time - before, 0.01);
        Assert.StartsWith("http://live.example/", Assert.Single(RequestsTo("finish")).Url);
        Assert.True(Reads("State: Interstitial show finished"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_analytics_test_sends_its_three_events_in_two_goes(bool isOpenedFirst)
    {
        string[] samples = ["level_start", "level_clear", "purchase"];
        if (isOpenedFirst)
        {
            Session.World.Scenes.LoadNow(SdkSceneContents.AnalyticsTestName);
            // The scene was loaded without OpenScene, so the analytics settings are loaded by
            // hand.
            Manager.Get<IVexlorAnalyticsManager>()?.LoadConfigImmediately(nameof(VexlorAnalyticsConfig));
        }
        else
        {
            Session.OpenScene(SdkSceneContents.AnalyticsTestName);
        }

        Session.TapButton("Analytics_Test_Start");

        // After 2.4 seconds the first event has gone out alone; the other two follow together
        // within the next second.
        Session.Run(2.4f);
        Assert.Equal(["level_start"], Sent());
        Session.Run(1);
        Assert.Equal(samples, Sent());
        Assert.Equal(isOpenedFirst, RequestsTo("/analytics").Last().BodyText.Contains("TestUser"));

        // Reads the names afresh from the recorded bodies at each call, in sending order, so an
        // event sent twice would appear twice.
        IEnumerable<string> Sent() =>
            RequestsTo("/analytics").SelectMany(put => samples.Where(name => put.BodyText.Contains($"\"{name}\"")));
    }

    private void OpenSample(params string[] buttons)
    {
        Session.OpenScene(SdkSceneContents.SampleName);
        Session.TapInTurn(["Promotion_Initialize", .. buttons]);
    }
}
