namespace Vexlor.Ads;

/// <summary>Passes a show down the list of services until one answers. The list is the combinator's own, and may grow.</summary>
public sealed class CombinedAdvertisement(IReadOnlyList<CombinedAdvertisementServiceInfo> advertisementsServices) : ICombinedAdvertisement
{
    private int _currentServiceIndex;
    private CrossPromotionFallbackInfo? _fallbackInfo;

    public AdType AdType { get; private set; }

    private IAdvertisementsService? CurrentService => advertisementsServices.ElementAtOrDefault(_currentServiceIndex)?.Service;

    public void Initialize(AdType adType)
    {
        AdType = adType;

        // The cross-promotion SDK declines through its public callbacks, not through the one that a show is given.
        switch (adType)
        {
            case AdType.Interstitial:
                CrossPromotionCallbacks.OnInterstitialFallbackEvent = JoinedOnce(CrossPromotionCallbacks.OnInterstitialFallbackEvent);
                break;
            case AdType.Reward:
                CrossPromotionCallbacks.OnRewardFallbackEvent = JoinedOnce(CrossPromotionCallbacks.OnRewardFallbackEvent);
                break;
            case AdType.Banner:
                CrossPromotionCallbacks.OnBannerFallbackEvent = JoinedOnce(CrossPromotionCallbacks.OnBannerFallbackEvent);
                break;
        }

        LoadAd();
    }

    public void Show(AdResultCallback? resultCallback, object? adEventData)
    {
        if (CurrentService is { } previous && previous.IsAdsShowing(AdType))
            previous.CloseAds(AdType);

        _currentServiceIndex = 0;
        _fallbackInfo = new CrossPromotionFallbackInfo(AdType, Answer, adEventData);
        AskCurrentService(_fallbackInfo);

        // The show is over before the caller hears of it, so that the caller may start the next from its callback.
        void Answer(bool success, bool canceled, AdType adType)
        {
            _fallbackInfo = null;
            resultCallback?.Invoke(success, canceled, adType);
        }
    }

    public void LoadAd()
    {
        foreach (var entry in advertisementsServices)
            entry.Service.LoadAd(AdType);
    }

    public void Close()
    {
        foreach (var entry in advertisementsServices)
            entry.Service.CloseAds(AdType);
    }

    private Action JoinedOnce(Action? listeners) => listeners - OnFallback + OnFallback;

    private void OnFallback()
    {
        if (_fallbackInfo is null)
            return;

        _currentServiceIndex++;
        AskCurrentService(_fallbackInfo);
    }

    private void AskCurrentService(CrossPromotionFallbackInfo show)
    {
        if (CurrentService is { } service)
            service.Show(show.AdType, show.ResultCallback, OnFallback, show.AdEventData);
        else
            show.ResultCallback(success: false, canceled: false, show.AdType);
    }
}
