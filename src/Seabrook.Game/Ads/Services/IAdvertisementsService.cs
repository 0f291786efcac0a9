namespace Vexlor.Ads;

/// <summary>One provider of ads.</summary>
public interface IAdvertisementsService
{
    event Action? OnInitializedEvent;

    void Initialize();

    bool IsAvailable();

    bool IsAdReady(AdType adType);

    void Register(AdType adType, string? adUnit);

    /// <summary>Shows an ad, or calls <paramref name="fallbackCallback"/> to say that another service should.</summary>
    void Show(AdType adType, AdResultCallback? resultCallback, Action? fallbackCallback, object? adEventData);

    void LoadAd(AdType adType);

    void CloseAds(AdType adType);

    bool IsAdsShowing(AdType adType);

    Rect GetBannerSize();

    /// <summary>When the ad was last shown, in local time.</summary>
    DateTime GetWatchedTime(AdType adType);
}
