/*
 * Holds one ad object for each registered type and passes calls on to it, so that a host can treat
 * the SDK like any other ad service. Register creates the ad and asks it to load, which waits for
 * the SDK if that is not yet initialized; Show then hands it the request. A type without an ad
 * gets a quiet default: not ready, not showing, watched just now.
 */
using Placement = Seabrook.Game.Ads.AdType;

namespace Vexlor.Ads;

/// <summary>The cross-promotion SDK as an ad service. A show that the SDK declines is answered only through a combinator.</summary>
public sealed class QCrossPromotionAdvertisementsService(
    string sdkKey, bool debugMode, IRoutineManager routineManager, IGameEventManager gameEventManager, IUserInformation? userInformation)
    : IAdvertisementsService
{
    private const float TabletBannerFactor = 1.2f;
    private const float LeastPhoneBannerFactor = 2.5f;
    private const float GreatestPhoneBannerFactor = 3.5f;

    private readonly Dictionary<AdType, IAdvertisement> _adsTable = [];

    /// <summary>Reaches only those who joined before <see cref="Initialize"/>.</summary>
    public event Action? OnInitializedEvent;

    public static Placement ToQCrossPromotionAdType(AdType adType) => adType switch
    {
        AdType.Interstitial => Placement.Interstitial,
        AdType.Reward => Placement.Reward,
        AdType.Banner => Placement.Banner,
        _ => Placement.None,
    };

    public void Initialize()
    {
        // Removed and then joined, so that a second call does not double the same handlers, and
        // joined before the SDK starts, so that its signal is not missed.
        CrossPromotionCallbacks.OnInitializedEvent -= OnInitializedEvent;
        CrossPromotionCallbacks.OnInitializedEvent += OnInitializedEvent;
        CrossPromotionSdk.Initialize(sdkKey, debugMode, userInformation);
    }

    public bool IsAvailable() => CrossPromotionSdk.IsInitialized();

    public bool IsAdReady(AdType adType) => AdOf(adType)?.IsAdReady() ?? false;

    public void Register(AdType adType, string? adUnit)
    {
        // A second ad of the type would join the static callbacks beside the first, so a repeated
        // registration is ignored.
        if (adType == AdType.None || _adsTable.ContainsKey(adType))
            return;

        if (CreateAd(adType) is not { } ad)
        {
            Log.Error($"There is no type for {adType}!");
            return;
        }

        _adsTable[adType] = ad;
        // The caller's ad unit is not used: these ads load and show by placement.
        ad.Initialize(adType, adUnit: "");
    }

    public void Show(AdType adType, AdResultCallback? resultCallback, Action? fallbackCallback, object? adEventData)
    {
        // The fallback serves when no ad can be asked here. It goes before the result callback, so
        // that a combinator tries the next service instead of hearing of a failure. Once an ad has
        // been asked, a decline comes through the SDK's static fallback event instead.
        if (IsAvailable() && AdOf(adType) is { } ad)
            ad.Show(resultCallback, adEventData);
        else if (fallbackCallback is not null)
            fallbackCallback();
        else
            resultCallback?.Invoke(success: false, canceled: false, adType);
    }

    public void LoadAd(AdType adType) => AdOf(adType)?.LoadAd();

    /// <exception cref="NotSupportedException">A full-screen ad is running: only its viewer can close it.</exception>
    public void CloseAds(AdType adType)
    {
        // An idle ad is skipped; without the check even an idle full-screen ad would throw from
        // Close.
        if (AdOf(adType) is { } ad && ad.IsRunning())
            ad.Close();
    }

    public bool IsAdsShowing(AdType adType) => AdOf(adType)?.IsShowing() ?? false;

    public Rect GetBannerSize()
    {
        var size = CrossPromotionSdk.GetBannerSize();
        // On a phone the factor is the screen's width in inches, kept between 2.5 and 3.5. 1080
        // pixels at 400 dpi give 2.7, so a banner 50 high becomes 135; 1440 pixels give 3.6, which
        // is cut to 3.5.
        var factor = DeviceDetectingUtils.IsTablet()
            ? TabletBannerFactor
            : Math.Clamp(Screen.Width / Screen.Dpi, LeastPhoneBannerFactor, GreatestPhoneBannerFactor);
        var height = factor * size.Y;
        // A height of 135 with the centre at 960 gives a y of -825.
        return new Rect(0, height - Screen.Center.Y, size.X, height);
    }

    public DateTime GetWatchedTime(AdType adType) => AdOf(adType)?.GetWatchedTime() ?? Time.LocalNow;

    private IAdvertisement? AdOf(AdType adType) => _adsTable.GetValueOrDefault(adType);

    /// <summary>
    /// MREC gets no ad, so Register logs it and leaves it out of the table.
    /// </summary>
    private IAdvertisement? CreateAd(AdType adType) => adType switch
    {
        AdType.Interstitial => new QCrossPromotionInterstitialAds(routineManager),
        AdType.Reward => new QCrossPromotionRewardAds(routineManager),
        AdType.Banner => new QCrossPromotionBannerAds(routineManager, gameEventManager),
        _ => null,
    };
}
