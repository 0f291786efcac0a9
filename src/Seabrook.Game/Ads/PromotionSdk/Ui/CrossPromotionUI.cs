/*
 * Builds the banner, interstitial and reward screens under one root and picks among them by
 * AdType. Initialize must come first, as it hands the screens their analytics, the overlays their
 * controller and the video views their config. Separately from those calls, a change of the
 * display travels from the detector to the video surfaces.
 */
namespace Seabrook.Game.Ads;

/// <summary>The root of the SDK's screens, which passes each call to the screen of the ad's placement.</summary>
public sealed class CrossPromotionUI : Behaviour
{
    /// <summary>
    /// The detector lives on the root, so one subscription covers the videos of both overlays.
    /// </summary>
    public static readonly Template<CrossPromotionUI> Template = Engine.Template.Of<CrossPromotionUI>(root => Ui.Group(
            CrossPromotionBannerUI.Template.Build().As(out root._bannerUI),
            CrossPromotionFullScreenUI.Build<CrossPromotionInterstitialUI>().As(out root._interstitialUI),
            CrossPromotionFullScreenUI.Build<CrossPromotionRewardUI>().As(out root._rewardUI))
        .With(new TimeScale())
        .With(new ScreenOrientationDetector())
        .Configure<ScreenOrientationDetector>(detector => detector.ScreenChanged += root.RefitVideos));

    private CrossPromotionBannerUI _bannerUI = null!;
    private CrossPromotionInterstitialUI _interstitialUI = null!;
    private CrossPromotionRewardUI _rewardUI = null!;

    public void Initialize(ICrossPromotionController controller, ICrossPromotionAnalytics analytics, CrossPromotionConfig config)
    {
        _bannerUI.Initialize(analytics);
        _interstitialUI.Initialize(controller, analytics, config);
        _rewardUI.Initialize(controller, analytics, config);
    }

    /// <summary>
    /// Only the overlays have anything to prepare. A banner, or a type with no screen, gets its
    /// data back as prepared at once.
    /// </summary>
    public void Preload(AdInfo adInfo, object preloadData, Action<AdInfo, object>? preparedCallback, Action<AdErrorInfo>? timeOutCallback)
    {
        if (ScreenOf(adInfo.PlacementType) is CrossPromotionFullScreenUI screen)
            screen.PreloadAd(adInfo, preloadData, preparedCallback, timeOutCallback);
        else
            preparedCallback?.Invoke(adInfo, preloadData);
    }

    public void Show(AdInfo adInfo, object? resourceObject, Action? successCallback, Action? fallbackCallback) =>
        ScreenOf(adInfo.PlacementType)?.ShowAd(adInfo, resourceObject, successCallback, fallbackCallback);

    public void Close(AdType adType) => ScreenOf(adType)?.CloseAd();

    public bool IsShowing(AdInfo adInfo) => ScreenOf(adInfo.PlacementType)?.IsShowing(adInfo) ?? false;

    /// <summary>
    /// Gives null for a type with no screen; Close then does nothing and IsShowing answers false.
    /// </summary>
    private ICrossPromotionPlacementUI? ScreenOf(AdType adType) => adType switch
    {
        AdType.Banner => _bannerUI,
        AdType.Interstitial => _interstitialUI,
        AdType.Reward => _rewardUI,
        _ => null,
    };

    private void RefitVideos()
    {
        // Reaches the videos of both overlays, and each decides for itself whether it is playing
        // and visible enough to need fitting.
        foreach (var video in Node.AllBelow<CrossPromotionFullScreenVideo>())
            video.OnScreenOrientationChanged();
    }
}
