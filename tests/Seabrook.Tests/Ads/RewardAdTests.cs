/*
 * Plays rewarded ads in a simulated session and checks what the caller is told, what is counted
 * and which popup is left on top. The constructor allows two views under one ad rule, starts the
 * ad and back-key handling, and opens an offer popup that lies beneath whatever follows. A test
 * typically starts a RewardAdCall, lets Watch play and close the ad, then reads the answers its
 * callback put in _results. WaitForAnAd brings the session to the waiting popup for tests that
 * begin there.
 */
using Seabrook.Playtest;

namespace Seabrook.Tests;

public sealed class RewardAdTests : IDisposable
{
    private const SPEC_AD_ID Rule = SPEC_AD_ID.LIFE_ZERO;

    private readonly GameSession _session = new();
    private readonly List<bool> _results = [];
    private readonly DefaultPopup _offer;

    public RewardAdTests()
    {
        AppEventManager.FireBaseInitialized = true;
        // The rule has to be in adList before Limits.Init runs. With view_limit 2, the third view
        // is the first to be refused.
        DataManager.GameInfo.adList.Add(new ADSpec { aid = (int)Rule, ad_activation = 1, view_limit = 2 });
        Limits.Init();
        GoogleMobileAdsManager.Instance.InitAD(MEDIATION_TYPE.APPLOVIN_MAX);
        BackButtonHandler.Instance.StartBackButtonEvent();
        _offer = _session.ShowPopup<DefaultPopup>(_ => Template.Of<DefaultPopup>(_ => new Node()));
    }

    private static UserADLimitInfo Limits => DataManager.userAdLimitInfo;

    private static LocalAdFormat Ads => ((LocalAdSdk)PlatformServices.Ads).Rewarded;

    [Theory]
    [InlineData(5.1f, true, "AD_Start Life_Popup AD_to_game")]
    [InlineData(4.5f, false, "AD_Start AD_to_game")]
    public void An_ad_grants_and_counts_only_when_watched_out(float seconds, bool earned, string steps)
    {
        // The two cases lie on either side of the reward point: closing at 5.1 seconds pays and
        // counts one view, closing at 4.5 answers false and leaves the count at 0.
        RewardAdCall.BuyLife.Run(_results.Add);

        Watch(seconds);

        Assert.Equal([earned], _results);
        Assert.Equal(earned ? 1 : 0, Limits.GetViewCount(Rule));
        var events = ((LocalMobileAnalytics)PlatformServices.Analytics).Events;
        Assert.Equal(steps, string.Join(' ', events.Select(sent => sent.Parameters.GetAt(0).Value)));
        Assert.Same(_offer, _session.Popup); // the back key closed the ad and nothing else
    }

    [Fact]
    public void The_limit_lifts_a_day_after_the_last_view()
    {
        // Views fall at hour 0 and hour 23, which uses up the limit of two.
        foreach (var hours in new[] { 0, 23 })
        {
            _session.World.Clock.Jump(TimeSpan.FromHours(hours));
            Assert.True(RewardAdCall.BuyLife.Run(_results.Add));
            Watch(6);
        }

        // It is now hour 46, more than a day after the first view but 23 hours after the second,
        // so the refusal shows that the day runs from the last view. One more hour lifts the
        // limit.
        _session.World.Clock.Jump(TimeSpan.FromHours(23));
        Assert.False(RewardAdCall.BuyLife.Run(_results.Add));
        _session.World.Clock.Jump(TimeSpan.FromHours(1));
        Assert.False(RewardAdCall.BuyLife.IsLimited);
        Assert.True(RewardAdCall.LevelStart.IsLimited); // the server sent no such rule
    }

    [Fact]
    public void The_wait_ends_with_the_ad_and_answers_a_caller_that_can_close()
    {
        WaitForAnAd();

        Ads.FailsToLoad = false;
        _session.RunUntil(() => Ads.Card is not null);
        Watch(6);

        Assert.Equal([true], _results);
        Assert.True(_offer.IsDestroyed);
    }

    [Fact]
    public void An_ad_that_is_ready_as_the_wait_begins_is_shown_at_once()
    {
        // The ad loaded during setup is still unspent here, so the wait finds it within a second.
        // The callback stays silent until that ad has been watched.
        PopupManager.Instance.ShowPopup<PopupRewardADWait>(PopupRewardADWait.Template, showAfterActiveIsClosed: false)
            .SetPopupRewardADWait(Enum_AD_Type.Life_Popup, _results.Add);
        _session.Run(1);
        Assert.NotNull(Ads.Card);
        Assert.Empty(_results);

        Watch(6);

        Assert.Equal([true], _results);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wait_that_is_given_up_shows_no_ad_later(bool byBackKey)
    {
        WaitForAnAd();

        if (byBackKey)
            _session.Press(Key.Back);
        else
            _session.TapButton("Common_Cancel");
        // Loading works again and 70 seconds pass, so a wait that was still alive would get its
        // ad. The single false in _results also shows that the caller is not answered a second
        // time.
        Ads.FailsToLoad = false;
        _session.Run(70);

        Assert.Equal([false], _results);
        Assert.Null(Ads.Card);
        Assert.Single(((LocalMobileAnalytics)PlatformServices.Analytics).Events, sent => sent.Name == "REWARD_AD_CANCEL_WAIT");
    }

    [Fact]
    public void Offline_the_caller_gives_way_to_the_notice()
    {
        _session.World.Web.IsOffline = true;

        // Offline, the result callback is not called at all; closeIfOffline is what removes the
        // offer, leaving the connection notice on top.
        RewardAdCall.BonusLife.Run(_results.Add, closeIfOffline: _offer.Close);
        _session.Run(2);

        Assert.Empty(_results);
        Assert.True(_offer.IsDestroyed);
        Assert.IsType<PopUpConnectionLost>(_session.Popup);
    }

    [Fact]
    public void The_item_for_an_ad_is_granted_although_the_server_cannot_be_reached()
    {
        DataManager.GameInfo.adList.Add(new ADSpec { aid = (int)SPEC_AD_ID.INGAME_ITEM, ad_activation = 1 });
        // Limits were first built in the constructor, before this rule was added, so they have to
        // be built again.
        Limits.Init();
        DataManager.MyInfo.myItemList.Add(new MyItemInfo { iid = (int)Enum_ItemIID.Bomb });
        _session.ShowPopup<PopUpIngameItemRewardAD>(library => library.PopUpIngameItemRewardAD).SetData((int)Enum_ItemIID.Bomb);
        NetworkClient.Instance.StartNetworkThread();

        _session.TapButton("Common_Watch");
        Watch(6);

        Assert.Equal(1, DataManager.MyInfo.myItemList[0].ItemCount);
        Assert.Same(_offer, _session.Popup);
    }

    public void Dispose() => _session.Dispose();

    /// <summary>
    /// Plays the ad for the given time, closes it with the back key, then runs three more seconds
    /// so that the closing and the callback can finish before the assertions.
    /// </summary>
    private void Watch(float seconds)
    {
        _session.Run(seconds);
        _session.Press(Key.Back);
        _session.Run(3);
    }

    private void WaitForAnAd()
    {
        // The loaded ad is spent on a showing that fails, and no other will load.
        Ads.FailsToShow = Ads.FailsToLoad = true;
        RewardAdCall.BuyLife.Run(_results.Add);
        _session.Run(1);
        Ads.FailsToShow = false;
        Assert.Equal([false], _results);
        _results.Clear();

        // With no ad left, this second call opens the waiting popup. Its callback closes the
        // offer, which lets tests see that a caller may close its own popup while being answered.
        RewardAdCall.BuyLife.Run(earned =>
        {
            _results.Add(earned);
            _offer.Close();
        });
        _session.Run(2);
        Assert.IsType<PopupRewardADWait>(_session.Popup);
    }
}
