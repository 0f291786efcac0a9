/*
 * Tests what the SDK does with an ad once it is loaded: how often it is shown, when a view counts
 * as watched, which controls appear, how a video sounds and is sized, and where a tap leads.
 * Typically a test scripts an ad or sets a percentage, calls LoadAndShow, advances the clock in
 * steps, and compares callbacks, visible controls and the order of ViewLogs. The tablet check at
 * the end needs no ad.
 */
namespace Seabrook.Tests;

public sealed class SdkDisplayTests : PromotionSdkTest
{
    /// <summary>
    /// Of 200 shows, 0 and 100 percent allow no deviation, while 30 percent would average 60 and is
    /// given 40 to 80 for chance.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 40, 80)]
    [InlineData(100, 200, 200)]
    public void A_placement_shows_our_ad_as_often_as_its_percentage_says(int percentage, int fewest, int most)
    {
        var (shown, fallbacks) = (0, 0);
        CrossPromotionCallbacks.OnBannerDisplayFinishedEvent += _ => shown++;
        CrossPromotionCallbacks.OnBannerFallbackEvent += () => fallbacks++;
        ServeRatio(percentage);
        Load(AdType.Banner);

        for (var request = 0; request < 200; request++)
        {
            CrossPromotionSdk.Show(AdType.Banner);
            CrossPromotionSdk.Close(AdType.Banner);
        }

        Assert.InRange(shown, fewest, most);
        // A show ends in either a display or a fallback, so the two counts add up to the number of
        // shows.
        Assert.Equal(200, shown + fallbacks);
    }

    [Fact]
    public void A_full_screen_ad_on_screen_is_not_given_up_by_another_show()
    {
        var fallbacks = 0;
        CrossPromotionCallbacks.OnRewardFallbackEvent += () => fallbacks++;
        ServeRatio(50);
        Load(AdType.Reward);
        // At 50 percent a show may fall back, so it is tried up to 40 times; the chance that all
        // of them fail is one in 2 to the 40th.
        for (var request = 0; request < 40 && !CrossPromotionSdk.IsShowing(AdType.Reward); request++)
            CrossPromotionSdk.Show(AdType.Reward);
        Assert.True(CrossPromotionSdk.IsShowing(AdType.Reward));

        // If a show during an ad still drew by the percentage, twenty more would almost surely
        // bring a fallback.
        var before = fallbacks;
        for (var request = 0; request < 20; request++)
            CrossPromotionSdk.Show(AdType.Reward);

        Assert.Equal(before, fallbacks);
        Assert.Equal(1, ViewLogs.Count(log => log == "impression"));
    }

    [Fact]
    public void A_banner_is_refreshed_in_real_time_until_it_is_closed_and_replaced_only_by_another()
    {
        List<int> displayed = [];
        CrossPromotionCallbacks.OnBannerDisplayFinishedEvent += ad => displayed.Add(ad.Id);
        Time.Scale = 3;
        ScriptAd(AdType.Banner, id: 1);
        LoadAndShow(AdType.Banner);

        // At scale 3 these are 48 game seconds, yet there is one refresh, so it keeps to real
        // time. It brought ad 1 again, which earns no second impression.
        Session.Run(16);
        Assert.Equal(["loaded", "impression", "loaded"], ViewLogs);
        ScriptAd(AdType.Banner, id: 2, skippableAfter: 5);
        Session.Run(15);
        Assert.Equal([1, 2], displayed);

        Session.Run(5);
        CrossPromotionSdk.Close(AdType.Banner);
        Session.Run(60);
        // Refreshing that went on through the minute after the close would have raised this count.
        Assert.Equal(4, RequestsTo("request").Count());
    }

    [Fact]
    public void A_long_video_counts_as_watched_after_thirty_seconds_in_focus_and_only_once()
    {
        var watched = 0;
        CrossPromotionCallbacks.OnRewardDisplayFinishedEvent += _ => watched++;
        LoadAndShow(AdType.Reward);
        Session.Run(20);
        Session.World.SetFocus(false);
        Session.Run(60);
        Assert.Equal(20, Session.Find<VideoPlayer>().Position, 0.1);

        Session.World.SetFocus(true);
        // The 20 seconds in focus and these 9.9 make 29.9, just short of thirty; the minute
        // without focus adds nothing. The next 0.2 crosses the mark.
        Session.Run(9.9f);
        Assert.Equal(0, watched);
        Session.Run(0.2f);
        Assert.Equal(1, watched);
        Assert.False(IsShown("Close"));

        TapControl("Skip");
        Assert.Equal(1, watched);
        // The view had counted before the skip, so it is logged as finish and not as skip.
        Assert.Equal(["loaded", "postback/103/", "impression", "finish"], ViewLogs);
    }

    [Fact]
    public void A_video_that_the_host_cuts_short_leaves_nothing_behind_for_the_next()
    {
        LoadAndShow(AdType.Reward);
        Session.Run(12);
        CrossPromotionSdk.Close(AdType.Reward);
        Session.Run(1);
        // Regaining focus resumes a paused video, so a player left over from the closed ad would
        // start again here.
        Session.World.SetFocus(false);
        Session.World.SetFocus(true);
        Assert.DoesNotContain(Session.World.Objects.All<VideoPlayer>(includeInactive: true), player => player.IsPlaying);

        CrossPromotionSdk.Show(AdType.Reward);

        Assert.True(IsShown("Sound"));
        // The first showing had reached 12 seconds, late enough for Skip; its absence shows that
        // the count began anew.
        Assert.False(IsShown("Skip"));
        Assert.DoesNotContain(ViewLogs, log => log is "finish" or "skip");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_starts_with_the_sound_that_its_ad_asks_for_and_one_press_turns_it_over(bool startsMuted)
    {
        const string Tune = "am_valentine_bgm";
        ScriptAd(AdType.Reward, resource: "/promotion/v1/clips/puffin-post", kind: "video", startsMuted: startsMuted);
        LoadAndShow(AdType.Reward);
        Session.Run(1);
        Assert.Equal(!startsMuted, Sounds.IsPlaying(Tune));

        TapControl("Sound");
        Session.Run(1);

        Assert.Equal(startsMuted, Sounds.IsPlaying(Tune));
    }

    /// <summary>
    /// With no skip point given the picture ends at 15 seconds; with one at 20 it lasts until 20.
    /// The checks fall 0.1 second before and after that end.
    /// </summary>
    [Theory]
    [InlineData(0, 15)]
    [InlineData(20, 20)]
    public void A_picture_that_ends_no_later_than_its_skip_point_is_never_skippable(int skippableAfter, float seconds)
    {
        ScriptAd(AdType.Interstitial, skippableAfter: skippableAfter);
        LoadAndShow(AdType.Interstitial);

        Session.Run(seconds - 0.1f);
        Assert.False(IsShown("Skip") || IsShown("Close"));
        Session.Run(0.2f);

        Assert.True(IsShown("Close") && !IsShown("Skip"));
        Assert.Equal(["loaded", "impression", "finish"], ViewLogs);
    }

    /// <summary>
    /// The smaller of the two scales to a 1920 by 1080 screen applies: 400 by 100 grows 4.8 times
    /// to 1920 by 480, and 100 by 200 grows 5.4 times to 540 by 1080.
    /// </summary>
    [Theory]
    [InlineData(400, 100, 1920, 480)]
    [InlineData(100, 200, 540, 1080)]
    public void A_video_keeps_its_shape_on_the_screen(int width, int height, float shownWidth, float shownHeight)
    {
        Scripted["/video"] = WebResponse.Answer($$"""{ "seconds": 3, "width": {{width}}, "height": {{height}} }""");
        ScriptAd(AdType.Interstitial, resource: "/video", kind: "video");
        LoadAndShow(AdType.Interstitial);

        Assert.Equal(new Vector2(shownWidth, shownHeight), Session.Find<CrossPromotionFullScreenVideo>().GetResourceSize());
    }

    [Theory]
    [InlineData("https://apps.example/puffin", true)]
    [InlineData("mailto:someone@example.com", false)]
    [InlineData("file:///bin/sh", false)]
    public void A_tap_opens_only_a_web_page(string landing, bool isOpened)
    {
        ScriptAd(AdType.Interstitial, landing: landing);
        LoadAndShow(AdType.Interstitial);

        Session.Tap(Screen.Center);

        Assert.Equal(isOpened, OpenedLinks.Count > 0);
    }

    /// <summary>
    /// Measured by diagonal and aspect ratio, these are about 6.6 inches at 2.2, 5.0 inches at 1.8
    /// and 9.4 inches at 1.6.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 400, false)]
    [InlineData(1080, 1920, 440, false)]
    [InlineData(1600, 2560, 320, true)]
    public void A_tablet_is_both_large_and_squarish(float width, float height, float dpi, bool isTablet) =>
        Assert.Equal(isTablet, DeviceDetectingUtils.IsTablet(new Vector2(width, height), dpi));
}
