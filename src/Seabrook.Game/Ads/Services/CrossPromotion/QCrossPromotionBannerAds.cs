using System.Collections;
using Placement = Seabrook.Game.Ads.AdType;

namespace Vexlor.Ads;

/// <summary>The SDK's banner as an ad. It is loaded once; from then on the SDK refreshes it by itself.</summary>
public sealed class QCrossPromotionBannerAds(IRoutineManager routineManager, IGameEventManager gameEventManager) : IAdvertisement
{
    private const int MaxRetries = 3;
    private const float RetryStepSeconds = 2;

    private int _retryAttempt;
    private bool _isLoaded;
    private bool _isLoading;
    private bool _isShowing;

    public AdType AdType { get; private set; }

    public string? AdUnitId { get; private set; }

    public void Initialize(AdType adType, string? adUnit)
    {
        (AdType, AdUnitId) = (adType, adUnit);
        CrossPromotionCallbacks.OnInitializedEvent += LoadAd;
        CrossPromotionCallbacks.OnBannerLoadedEvent += _ => (_retryAttempt, _isLoaded) = (0, true);
        CrossPromotionCallbacks.OnBannerLoadFailedEvent += _ => OnLoadFailed();
        CrossPromotionCallbacks.OnBannerFallbackEvent += () => _isShowing = false;
        LoadAd();
    }

    public void Show(AdResultCallback? resultCallback, object? adEventData)
    {
        if (_isShowing)
            return;

        if (!CrossPromotionSdk.IsLoaded(Placement.Banner))
            LoadAd();

        _isShowing = true;
        CrossPromotionSdk.Show(Placement.Banner);

        // If the SDK declined, its fallback came inside that call and the answer is the next service's to give.
        if (!_isShowing)
            return;

        gameEventManager.Fire(new ShowBannerEvent());
        if (CrossPromotionSdk.IsLoaded(Placement.Banner))
            resultCallback?.Invoke(success: true, canceled: false, AdType);
    }

    public bool IsAdReady() => _isLoaded;

    /// <summary>Before the SDK is ready this does nothing: the ad is loaded as soon as it is.</summary>
    public void LoadAd()
    {
        if (_isLoading || !CrossPromotionSdk.IsInitialized())
            return;

        _isLoading = true;
        CrossPromotionSdk.Load(Placement.Banner);
    }

    public void Close()
    {
        _isShowing = false;
        CrossPromotionSdk.Close(Placement.Banner);
        gameEventManager.Fire(new HideBannerEvent());
    }

    public bool IsRunning() => _isShowing;

    public bool IsShowing() => _isShowing;

    public DateTime GetWatchedTime() => Time.LocalNow;

    private void OnLoadFailed()
    {
        if (_retryAttempt == MaxRetries)
        {
            _retryAttempt = 0;
            return;
        }

        _isLoading = false;
        _retryAttempt++;
        routineManager.StartRoutine(LoadAfter(_retryAttempt * RetryStepSeconds));
    }

    private IEnumerator LoadAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        LoadAd();
    }
}
