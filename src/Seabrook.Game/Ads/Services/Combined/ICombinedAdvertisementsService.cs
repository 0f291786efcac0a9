namespace Vexlor.Ads;

/// <summary>Several ad services as one: a show goes to the heaviest, and falls back from one to the next.</summary>
public interface ICombinedAdvertisementsService
{
    void AddService(int weight, IAdvertisementsService service);

    void Initialize();

    bool IsAvailable();

    bool IsAdReady(AdType adType);

    /// <summary>Registers the type with every service. It can be shown only if it has an ad unit.</summary>
    void Register(AdType adType, string? adUnit);

    void Show(AdType adType, AdResultCallback? resultCallback, object? adEventData);

    void LoadAd(AdType adType);

    void CloseAds(AdType adType);

    bool IsAdsShowing(AdType adType);

    Rect GetBannerSize();
}
