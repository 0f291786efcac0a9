/*
 * Drives the combined advertisement service with the cross-promotion service registered in it, in
 * some tests beside a mock-up, at chosen weights. Start adds the service, registers a unit and
 * initialises, in that order; Show asks for an ad and puts the outcome into _answers. The tests
 * compare that list whole, so a missing or doubled answer fails them. The last test stands apart
 * and checks a banner condition without any service.
 */
using Vexlor.Ads;
using AdType = Vexlor.Ads.AdType;

namespace Seabrook.Tests;

public sealed class AdServiceTests : PromotionSdkTest
{
    private readonly CombinedAdvertisementsService _combined = new();
    private readonly GameEventManager _events = new();
    private readonly QCrossPromotionAdvertisementsService _promotion;
    private readonly List<(bool Success, bool Canceled)> _answers = [];
    private int _bannersAnnounced;

    public AdServiceTests()
    {
        // Field initialisers run before the base class creates its session, so a node that joins a
        // scene has to wait for the constructor body.
        var routines = new Node().AddToScene().Add<RoutineManager>();
        _promotion = new QCrossPromotionAdvertisementsService(Key, debugMode: true, routines, _events, userInformation: null);
        _events.RegisterEvent<ShowBannerEvent>(_ => _bannersAnnounced++);
    }

    /// <summary>
    /// At weight 10 the promotion is asked before the mock-up's 5, and at 1 after it. With weight
    /// 10 but a ratio of 0 it declines, and the show passes on to the mock-up.
    /// </summary>
    [Theory]
    [InlineData(10, 100, true)]
    [InlineData(10, 0, false)]
    [InlineData(1, 100, false)]
    public void A_show_is_answered_once_by_the_heaviest_service_that_takes_it(int promotionWeight, int percentage, bool showsOurBanner)
    {
        ServeRatio(percentage);
        _combined.AddService(5, new MockUpAdvertisementService());
        Start(AdType.Banner, promotionWeight);

        Show(AdType.Banner);

        Assert.Equal([(true, false)], _answers);
        Assert.Equal(showsOurBanner, _promotion.IsAdsShowing(AdType.Banner));
        Assert.Equal(showsOurBanner ? 1 : 0, _bannersAnnounced);
        Assert.Equal(showsOurBanner ? new Rect(0, -432, 728, 108) : new Rect(0, -540, 320, 100), _combined.GetBannerSize(), IsNear);

        static bool IsNear(Rect one, Rect other) => Vector2.Distance(one.Min, other.Min) + Vector2.Distance(one.Size, other.Size) < 0.01f;
    }

    [Theory]
    [InlineData(AdType.Banner)]
    [InlineData(AdType.Interstitial)]
    [InlineData(AdType.Reward)]
    [InlineData(AdType.MREC)]
    public void A_show_that_every_service_declines_fails_once(AdType adType)
    {
        ServeRatio(0);
        Start(adType);
        // The mock-up joins after Start has registered and initialised, and declines in spite of
        // its higher weight.
        _combined.AddService(50, new MockUpAdvertisementService());

        Show(adType);

        Assert.Equal([(false, false)], _answers);
    }

    /// <summary>
    /// After 11 seconds a skipped reward is a success, while one closed without a skip is a
    /// cancelled failure. A skipped interstitial is both a success and cancelled.
    /// </summary>
    [Theory]
    [InlineData(AdType.Interstitial, true, true, true)]
    [InlineData(AdType.Reward, true, true, false)]
    [InlineData(AdType.Reward, false, false, true)]
    public void A_full_screen_ad_is_answered_as_it_closes(AdType adType, bool isSkipped, bool success, bool canceled)
    {
        Start(adType);
        Show(adType);
        Session.Run(11);
        if (isSkipped)
            TapControl("Skip");
        Assert.Empty(_answers);

        CrossPromotionSdk.Close(QCrossPromotionAdvertisementsService.ToQCrossPromotionAdType(adType));
        Session.Run(0.2f);

        Assert.Equal([(success, canceled)], _answers);
        Assert.True(_combined.IsAdReady(adType));
        Assert.False(_combined.IsAdsShowing(adType));
    }

    [Fact]
    public void A_second_show_does_not_take_away_a_reward_that_is_owed()
    {
        Start(AdType.Reward);
        Show(AdType.Reward);
        // Beyond the thirty seconds at which a long video counts as watched, so the reward is owed
        // but not yet answered.
        Session.Run(33);

        Show(AdType.Reward);
        TapControl("Close");

        // The refused second show answers first, and the close then pays the first one.
        Assert.Equal([(false, false), (true, false)], _answers);
    }

    /// <summary>
    /// Banner retries wait 2, 4 and 6 seconds, so failures fall at 0, 2, 6 and 12; interstitial
    /// retries wait 2 seconds each and end after two.
    /// </summary>
    [Theory]
    [InlineData(AdType.Banner, new[] { 0, 2, 6, 12 })]
    [InlineData(AdType.Interstitial, new[] { 0, 2, 4 })]
    public void Failed_loads_are_retried_a_few_times(AdType adType, int[] seconds)
    {
        List<int> failures = [];
        CrossPromotionCallbacks.OnBannerLoadFailedEvent += _ => failures.Add((int)Time.GameTime);
        CrossPromotionCallbacks.OnInterstitialLoadFailedEvent += _ => failures.Add((int)Time.GameTime);
        Scripted["request"] = WebResponse.Answer("{}");

        Start(adType);
        Session.Run(60);

        Assert.Equal(seconds, failures);
    }

    [Fact]
    public void A_landscape_screen_has_room_for_a_banner_only_under_a_lowered_condition()
    {
        var condition = new BannerConditionByResolution();
        Assert.False(condition.CanShowBanner());

        condition.SetCondition(0.5f);
        Assert.True(condition.CanShowBanner());
    }

    /// <summary>Registers before the SDK is initialised, as a host does.</summary>
    private void Start(AdType adType, int promotionWeight = 10)
    {
        _combined.AddService(promotionWeight, _promotion);
        _combined.Register(adType, "unit");
        _combined.Initialize();
        Session.Run(0.3f);
    }

    private void Show(AdType adType) =>
        _combined.Show(adType, (success, canceled, _) => _answers.Add((success, canceled)), adEventData: null);
}
