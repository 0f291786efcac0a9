/*
 * Takes the place of an ad provider by keeping one mock ad for each registered type and letting
 * that ad answer a show with success at once. Register has to come before Show, because a type
 * without an entry in the table goes to the fallback callback instead. The queries for readiness,
 * showing and banner size do not look at the table, so they answer the same whether or not a type
 * was registered.
 */
namespace Vexlor.Ads;

/// <summary>A service that shows nothing and says yes to everything, for trying the layer without a provider.</summary>
public sealed class MockUpAdvertisementService : IAdvertisementsService
{
    private readonly Dictionary<AdType, IAdvertisement> _adsTable = [];

    public event Action? OnInitializedEvent;

    public void Initialize()
    {
        OnInitializedEvent?.Invoke();
        // Subscribers are dropped once told, so a second call reaches only those that subscribed
        // in between.
        OnInitializedEvent = null;
    }

    public bool IsAvailable() => true;

    public bool IsAdReady(AdType adType) => true;

    public void Register(AdType adType, string? adUnit)
    {
        // The first registration wins: a repeat keeps the existing ad and its unit id.
        if (_adsTable.ContainsKey(adType))
            return;

        if (CreateAd(adType) is not { } ad)
        {
            Log.Error($"There is no type for {adType}!\nadUnit : {adUnit}");
            return;
        }

        ad.Initialize(adType, adUnit);
        _adsTable[adType] = ad;
    }

    public void Show(AdType adType, AdResultCallback? resultCallback, Action? fallbackCallback, object? adEventData)
    {
        if (_adsTable.TryGetValue(adType, out var ad))
            ad.Show(resultCallback, adEventData);
        else
            fallbackCallback?.Invoke();
    }

    public void LoadAd(AdType adType) => _adsTable.GetValueOrDefault(adType)?.LoadAd();

    public void CloseAds(AdType adType) { }

    public bool IsAdsShowing(AdType adType) => true;

    public Rect GetBannerSize() => new(0, -Screen.Center.Y, 320, 100);

    public DateTime GetWatchedTime(AdType adType) => Time.LocalNow;

    private static MockUpAdvertisement? CreateAd(AdType adType) => adType switch
    {
        AdType.Interstitial => new MockUpInterstitialAdvertisement(),
        AdType.Reward => new MockUpRewardAdvertisement(),
        AdType.Banner => new MockUpBannerAdvertisement(),
        AdType.MREC => new MockUpMRECAdvertisement(),
        _ => null,
    };
}
