/*
 * Keeps the services sorted by weight and, for a type registered with an ad unit, one combined ad
 * that walks that list. Initialize and Register reach only the services already added, so
 * AddService comes before both. Show, LoadAd and CloseAds go through the table of combined ads,
 * while questions about state go straight to the services.
 */
namespace Vexlor.Ads;

/// <inheritdoc/>
public sealed class CombinedAdvertisementsService : ICombinedAdvertisementsService
{
    private readonly List<CombinedAdvertisementServiceInfo> _advertisementsServices = [];
    private readonly Dictionary<AdType, ICombinedAdvertisement> _adsTable = [];

    private IEnumerable<IAdvertisementsService> Services => _advertisementsServices.Select(entry => entry.Service);

    public void AddService(int weight, IAdvertisementsService service)
    {
        _advertisementsServices.Add(new CombinedAdvertisementServiceInfo(weight, service));
        // CompareTo puts the greater weight first, so 10 is asked before 5. List.Sort is not
        // stable: equal weights have no promised order.
        _advertisementsServices.Sort();
    }

    public void Initialize()
    {
        foreach (var service in Services)
            service.Initialize();
    }

    public bool IsAvailable() => Services.Any(service => service.IsAvailable());

    public bool IsAdReady(AdType adType) => Services.Any(service => service.IsAdReady(adType));

    public void Register(AdType adType, string? adUnit)
    {
        // The services come first, so that a handler joined here to the SDK's fallback event, as
        // the banner's is, runs before the combined ad moves on to the next service.
        foreach (var service in Services)
            service.Register(adType, adUnit);

        if (adType == AdType.None || string.IsNullOrEmpty(adUnit) || _adsTable.ContainsKey(adType))
            return;

        if (!Enum.IsDefined(adType))
        {
            Log.Error($"There is no type for {adType}!");
            return;
        }

        // Takes the live list, not a copy: a service added later finds its place in the walk by
        // weight.
        _adsTable[adType] = new CombinedAdvertisement(_advertisementsServices);
        _adsTable[adType].Initialize(adType);
    }

    public void Show(AdType adType, AdResultCallback? resultCallback, object? adEventData)
    {
        if (IsAvailable() && _adsTable.TryGetValue(adType, out var ad))
            ad.Show(resultCallback, adEventData);
        else
            resultCallback?.Invoke(success: false, canceled: false, adType);
    }

    public void LoadAd(AdType adType) => _adsTable.GetValueOrDefault(adType)?.LoadAd();

    public void CloseAds(AdType adType) => _adsTable.GetValueOrDefault(adType)?.Close();

    public bool IsAdsShowing(AdType adType) => Services.Any(service => service.IsAdsShowing(adType));

    /// <summary>
    /// The heaviest service with a banner showing gives the size; if none has one, the result is
    /// the default Rect.
    /// </summary>
    public Rect GetBannerSize() => Services.FirstOrDefault(service => service.IsAdsShowing(AdType.Banner))?.GetBannerSize() ?? default;

    /// <exception cref="NotSupportedException">Always: each service keeps its own times.</exception>
    public DateTime GetWatchedTime(AdType adType) => throw new NotSupportedException("Ask one of the services when its ad was watched.");
}
