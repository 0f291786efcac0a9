/*
 * Drives the ad gateway singleton against the local ad SDK, with time moving only as the session
 * is run, so waits of minutes can be tested. xUnit makes a new instance of the class for each test
 * case, so each has its own session, disposed at the end. A test calls InitAD, runs the session to
 * let ads load, then asks for an ad and collects what the callbacks report.
 */
using Seabrook.Playtest;

namespace Seabrook.Tests;

public sealed class AdGatewayTests : IDisposable
{
    private readonly GameSession _session = new();

    private static GoogleMobileAdsManager Gateway => GoogleMobileAdsManager.Instance;

    private static LocalAdSdk Sdk => (LocalAdSdk)PlatformServices.Ads;

    [Fact]
    public void Failed_loads_are_retried_after_doubling_waits_up_to_a_limit()
    {
        List<float> failures = [];
        Sdk.Rewarded.FailsToLoad = true;
        Sdk.Rewarded.LoadFailed += _ => failures.Add(Time.GameTime);

        Gateway.InitAD(MEDIATION_TYPE.APPLOVIN_MAX);
        // The first failure is followed by seven more at gaps that add up to 190 seconds
        // (2+4+8+16+32+64+64). A run of 200 holds them all, and stops before another wait of 64
        // could end.
        _session.Run(200);

        Assert.Equal([2, 4, 8, 16, 32, 64, 64], failures.Zip(failures.Skip(1), (earlier, later) => MathF.Round(later - earlier)));
    }

    [Fact]
    public void A_gateway_started_offline_refuses_until_the_device_is_online()
    {
        List<bool> results = [];
        _session.World.Web.IsOffline = true;
        Gateway.InitAD(MEDIATION_TYPE.APPLOVIN_MAX);
        _session.Run(3);
        Gateway.RewardADRequest(Enum_AD_Type.etc, results.Add);
        Assert.Equal([false], results);

        _session.World.Web.IsOffline = false;
        _session.Run(1.2f);

        Assert.True(Gateway.IsReadyRewardAD());
    }

    [Fact]
    public void Each_interstitial_completes_once_even_after_a_restart()
    {
        List<string> completions = [];
        Gateway.InitAD(MEDIATION_TYPE.APPLOVIN_MAX);
        // No time has run since InitAD, so no ad can be shown yet; the callback must still come,
        // with a null sender.
        Show("too early");
        _session.Run(1);
        // Were the second start to add its handlers beside the first's, "watched" would complete
        // twice and break the exact list below.
        Gateway.InitAD(MEDIATION_TYPE.APPLOVIN_MAX);
        _session.Run(1);

        Show("watched");
        _session.Press(Key.Back);
        _session.Run(1);
        Sdk.Interstitials.FailsToShow = true;
        Show("broken");
        _session.Run(1);

        Assert.Equal(["too early: not shown", "watched: shown", "broken: not shown"], completions);

        void Show(string name) =>
            Gateway.ShowInterstitial((sender, _) => completions.Add($"{name}: {(sender is null ? "not shown" : "shown")}"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ad_that_outlives_a_restart_answers_no_one_when_it_is_closed(bool isRewarded)
    {
        List<string> answers = [];
        Gateway.InitAD(MEDIATION_TYPE.APPLOVIN_MAX);
        _session.Run(1);
        if (isRewarded)
            Gateway.RewardADRequest(Enum_AD_Type.Slot_Item, earned => answers.Add($"earned: {earned}"));
        else
            Gateway.ShowInterstitial((sender, _) => answers.Add($"shown: {sender is not null}"));
        var format = isRewarded ? Sdk.Rewarded : Sdk.Interstitials;
        // The wait outlasts the ad's own length but leaves its card open, so the restart happens
        // with the ad still on screen.
        _session.Run(AdCard.Seconds + 1);

        SceneController.ResetAndRestartGame();
        _session.Run(1);
        var card = format.Card;
        Assert.NotNull(card);
        card.Close();
        _session.Run(1);

        // The list has been filling since the request, so an answer at the restart fails this as
        // much as one at the closing.
        Assert.Empty(answers);
        Assert.Null(format.Card);
    }

    public void Dispose() => _session.Dispose();
}
