/*
 * Drives the SDK from buttons and shows what comes back. Awake subscribes to the SDK's events, a
 * click makes a call, and the events later write a line of text. Requests made through WaitFor
 * also put up the loading overlay, which stays until an event that is handled by StopWaiting.
 * Events handled by SetLogText leave the overlay as it is.
 */
namespace Seabrook.Game.Ads;

/// <summary>Shows a host's developer the SDK's calls: a button for each, and a line of text for each callback.</summary>
public sealed partial class SampleCode : Behaviour
{
    /// <summary>
    /// Any platform name other than exactly "iOS" gets the general key.
    /// </summary>
    public static string GetSdkKey() =>
        PlatformServices.Device.Platform == "iOS" ? GameSettings.Current.CrossPromotionIosKey : GameSettings.Current.CrossPromotionKey;

    public void OnInitializeClicked() =>
        CrossPromotionSdk.Initialize(GetSdkKey(), debugMode: true, InitializationContainer.AnonymousUser());

    public void OnLoadInterstitialClicked() => WaitFor(CrossPromotionSdk.Load, AdType.Interstitial);

    /// <summary>
    /// The overlay stays up while the ad shows, until the closed or fallback event.
    /// </summary>
    public void OnShowInterstitialClicked() => WaitFor(CrossPromotionSdk.Show, AdType.Interstitial);

    public void OnLoadBannerClicked() => WaitFor(CrossPromotionSdk.Load, AdType.Banner);

    /// <summary>
    /// Goes round WaitFor, because a banner's closed and fallback events only write text and would
    /// leave the overlay up.
    /// </summary>
    public void OnShowBannerClicked() => CrossPromotionSdk.Show(AdType.Banner);

    public void OnHideBannerClicked() => CrossPromotionSdk.Close(AdType.Banner);

    public void OnLoadRewardClicked() => WaitFor(CrossPromotionSdk.Load, AdType.Reward);

    public void OnShowRewardClicked() => WaitFor(CrossPromotionSdk.Show, AdType.Reward);

    public void OnDebuggerClicked() => CrossPromotionSdk.OpenDebugger(GetSdkKey(), GetSdkKey());

    /// <summary>
    /// Each message replaces the last on screen, so the sequence can be read only in the engine's
    /// log.
    /// </summary>
    public void SetLogText(string message)
    {
        _log.Text = message;
        EngineLog.Info(message);
    }

    protected override void Awake()
    {
        CrossPromotionCallbacks.OnInitializedEvent += () => SetLogText("Initialized");
        CrossPromotionCallbacks.OnInitializeFailedEvent += _ => SetLogText("Initialize failed");

        CrossPromotionCallbacks.OnInterstitialLoadedEvent += _ => StopWaiting("Interstitial loaded");
        CrossPromotionCallbacks.OnInterstitialLoadFailedEvent += _ => StopWaiting("Interstitial load failed");
        // Finishing only changes the text; the closed event takes the overlay down.
        CrossPromotionCallbacks.OnInterstitialDisplayFinishedEvent += _ => SetLogText("Interstitial show finished");
        CrossPromotionCallbacks.OnInterstitialDisplayClosedEvent += _ => StopWaiting("Interstitial show closed");
        CrossPromotionCallbacks.OnInterstitialFallbackEvent += () => StopWaiting("Interstitial fallback");

        CrossPromotionCallbacks.OnBannerLoadedEvent += _ => StopWaiting("Banner load");
        CrossPromotionCallbacks.OnBannerLoadFailedEvent += _ => StopWaiting("Banner load failed");
        CrossPromotionCallbacks.OnBannerDisplayFinishedEvent += _ => SetLogText("Banner show finished");
        CrossPromotionCallbacks.OnBannerDisplayClosedEvent += _ => SetLogText("Banner show closed");
        CrossPromotionCallbacks.OnBannerFallbackEvent += () => SetLogText("Banner fallback");

        CrossPromotionCallbacks.OnRewardLoadedEvent += _ => StopWaiting("Reward load");
        CrossPromotionCallbacks.OnRewardLoadFailedEvent += _ => StopWaiting("Reward load failed");
        CrossPromotionCallbacks.OnRewardDisplayFinishedEvent += _ => SetLogText("Reward show finished");
        CrossPromotionCallbacks.OnRewardDisplayClosedEvent += _ => StopWaiting("Reward show closed");
        CrossPromotionCallbacks.OnRewardFallbackEvent += () => StopWaiting("Reward fallback");
    }

    private void WaitFor(Action<AdType> request, AdType adType)
    {
        // Raised before the request, because an answer may come before the call returns, and the
        // overlay would then go up after the event meant to lower it.
        _loadingUI.IsActive = true;
        request(adType);
    }

    /// <summary>
    /// Pending requests are not counted, so the first event to get here hides the overlay for all
    /// of them.
    /// </summary>
    private void StopWaiting(string message)
    {
        SetLogText(message);
        _loadingUI.IsActive = false;
    }
}
