using Seabrook.LocalServer;

namespace Seabrook.Tests;

/// <summary>The daily gifts, in the real lobby and against the local server.</summary>
public sealed class DailyRewardTests : ShoppingTest
{
    private UILobbyBtnDailyRewardAD? Button => Session.World.Objects.Find<UILobbyBtnDailyRewardAD>();

    private static int Watched => DataManager.UserInfo.ev_dailyADInfo!.watchedCount.Value;

    [Fact]
    public void Three_ads_earn_the_three_gifts_and_the_next_day_brings_more()
    {
        OpenGifts();
        var expected = Belongings.After(purchases: 0, new(EnumRewardItem.Gold, 100), Jewels(15));

        foreach (var (left, amount) in new[] { ("3", "x100"), ("2", "Free rockets\n30 min"), ("1", "x15") })
        {
            Assert.Contains(left, TextsOn(Button!.Node));
            Watch();
            Assert.Contains(amount, TextsOn(Assert.IsType<PopUpDailyADRewardResult>(Session.Popup).Node));
            Session.TapButton("Common_Claim");
            Session.Run(1.5f);
        }

        Assert.Null(Session.Popup);
        Assert.Null(Button);
        Assert.True(DataManager.MyInfo.GetMyItemInfo((int)BOOSTER_IID.ROCKET)!.unlimitedItemEndDate > Time.UnixSeconds);
        AssertOwnsForGood(expected);
        Assert.Equal(3, Watched);

        Session.JumpTo(LiveEvent.DailyAd);
        Session.LogIn();
        Assert.Equal(0, Watched);
    }

    [Fact]
    public void An_ad_that_is_skipped_or_never_confirmed_counts_for_nothing()
    {
        OpenGifts();
        var before = Belongings.Now;

        Watch(seconds: 2);
        Watch(meanwhile: () => Session.World.Web.IsOffline = true);
        Assert.Equal(0, Watched);
        Session.TapButton("Common_Watch");
        Session.Run(1.5f);
        Assert.IsType<PopUpConnectionLost>(Session.Popup);

        Session.World.Web.IsOffline = false;
        AssertOwnsForGood(before);
    }

    [Fact]
    public void An_ad_whose_answer_was_lost_earns_at_the_next_view_the_gift_that_the_server_paid_then()
    {
        OpenGifts();
        var expected = Belongings.After(purchases: 0, new Reward(EnumRewardItem.Gold, 100));
        var server = new InProcessTransport(Session.Server);
        var isLost = true;
        Session.World.Web.Transport = new ScriptedTransport(request =>
        {
            var answer = server.SendAsync(request, _ => { }, default).Result;
            if (!isLost || !request.Url.EndsWith(Net_ADView.Path, StringComparison.Ordinal))
                return answer;

            isLost = false;
            return WebResponse.Failure(WebOutcome.TimedOut, "");
        });

        Watch();
        Assert.Equal(0, Watched);
        Watch();
        ClaimTheFirstGift(expected);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)] // the button had gone with the last gift
    public void A_day_that_turns_in_the_lobby_brings_the_new_days_gifts(int ads)
    {
        OpenGifts();
        for (var ad = 0; ad < ads; ad++)
        {
            Watch();
            Session.TapButton("Common_Claim");
            Session.Run(1.5f);
        }

        Session.DismissPopups();
        Assert.Equal(ads < 3, Button is not null);

        // Midnight passes with the lobby open and nothing touched: the lobby logs in again by itself.
        Session.JumpTo(LiveEvent.DailyAd);
        Session.Run(2);
        Session.WaitForServer();

        Assert.Contains("3", TextsOn(Button!.Node));
        Session.Tap(Button!);
        Session.Run(1.5f);
        var expected = Belongings.After(purchases: 0, new Reward(EnumRewardItem.Gold, 100));
        Watch();
        Assert.Contains("x100", TextsOn(Assert.IsType<PopUpDailyADRewardResult>(Session.Popup).Node));
        Session.TapButton("Common_Claim");
        Session.Run(1.5f);
        AssertOwnsForGood(expected);
    }

    [Fact]
    public void An_ad_that_outlasts_its_day_and_the_lobbys_new_login_earns_the_new_days_first_gift()
    {
        OpenGifts();
        WatchAndClaim();
        WatchAndClaim();

        // The third ad plays on while the popup beneath it is closed and midnight passes, so the lobby logs in for the new day. The
        // server counts the view against that day's offer, whose first gift is coins: the old day's jewels are gone with it.
        var expected = Belongings.After(purchases: 0, new Reward(EnumRewardItem.Gold, 100));
        WatchAcrossMidnight(then: () =>
        {
            Session.WaitForServer();
            Assert.Equal(0, Watched);
        });

        ClaimTheFirstGift(expected);
    }

    [Fact]
    public void An_ad_that_ends_while_the_lobbys_new_login_is_on_its_way_earns_the_new_days_first_gift()
    {
        OpenGifts();
        var line = new GatedTransport(Session.Server);
        Session.World.Web.Transport = line;
        WatchAndClaim();

        // The view is asked for while the new day's login is still on its way, and is sent once that login has brought the new offer.
        var expected = Belongings.After(purchases: 0, new Reward(EnumRewardItem.Gold, 100));
        WatchAcrossMidnight(first: () => line.Held = Net_Login.Path);
        Assert.Equal(1, Watched);
        line.Held = null;
        line.Release();
        Session.Run(1);
        Session.WaitForServer();

        ClaimTheFirstGift(expected);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_end_of_the_day_closes_the_popup_but_not_under_an_ad(bool isWatching)
    {
        OpenGifts();
        if (isWatching)
        {
            Watch(meanwhile: () => Session.JumpTo(LiveEvent.DailyAd));
            Assert.IsType<PopUpDailyADRewardResult>(Session.Popup);
            Session.TapClose();
        }
        else
        {
            Session.JumpTo(LiveEvent.DailyAd);
        }

        Session.Run(4);
        Assert.False(PopupManager.Instance.AreThereActivePopups);
    }

    [Fact]
    public void An_ad_that_ends_after_its_day_has_lapsed_earns_nothing_and_the_popup_still_closes()
    {
        OpenGifts();
        var before = Belongings.Now;

        // The ad is left open past midnight for longer than the server takes a late view: it turns the view down.
        Watch(meanwhile: () => Session.JumpToTheEndOf(LiveEvent.DailyAd, TimeSpan.FromMinutes(6)));
        Session.Run(2);

        Assert.False(PopupManager.Instance.AreThereActivePopups);
        Assert.Equal((0, before), (Watched, Belongings.Now));
        AssertOwnsForGood(before);
    }

    [Fact]
    public void An_unknown_gift_is_skipped_and_no_ad_is_offered_past_the_list()
    {
        OpenGifts(GameTables.Shipped with { DailyAdRewards = [new() { iid = 777, cnt = 1 }] });
        var before = Belongings.Now;

        Watch();
        Session.TapButton("Common_Watch");
        Session.Run(1);

        Assert.False(Assert.IsType<PopUpDailyRewardAD>(Session.Popup).IsAdShowing);
        Assert.Equal((1, before), (Watched, Belongings.Now));
    }

    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    public void The_gifts_begin_at_level_eight(int level, bool areOffered)
    {
        Session.OpenLobby(level);

        Assert.Equal(areOffered, Session.DismissPopups().Contains(nameof(PopUpDailyRewardAD)));
        Assert.Equal(areOffered, Button is not null);
    }

    private void WatchAndClaim()
    {
        Watch();
        Session.TapButton("Common_Claim");
        Session.Run(1.5f);
    }

    // The ad plays on while the popup beneath it is closed and midnight passes, so the lobby logs in for the new day.
    private void WatchAcrossMidnight(Action? first = null, Action? then = null) => Watch(meanwhile: () =>
    {
        Assert.IsType<PopUpDailyRewardAD>(Session.Popup).Close();
        first?.Invoke();
        Session.JumpTo(LiveEvent.DailyAd);
        Session.Run(2);
        then?.Invoke();
    });

    // The first gift of a day is coins: it is shown, claimed, and kept by the server.
    private void ClaimTheFirstGift(Belongings expected)
    {
        Assert.Contains("x100", TextsOn(Assert.IsType<PopUpDailyADRewardResult>(Session.Popup).Node));
        Session.TapButton("Common_Claim");
        Session.Run(1.5f);
        Assert.Equal(1, Watched);
        AssertOwnsForGood(expected);
    }

    private void OpenGifts(GameTables? tables = null)
    {
        Session.StartServer(tables);
        Session.OpenLobby(level: 10);
        Session.DismissPopups();
        Session.Tap(Button!);
        Session.Run(1.5f);
    }

    private void Watch(float seconds = AdCard.Seconds, Action? meanwhile = null)
    {
        Session.TapButton("Common_Watch");
        Session.Run(0.5f);
        meanwhile?.Invoke();
        Session.Run(seconds);
        Session.Press(Key.Back);
        Session.Run(3);
    }
}
