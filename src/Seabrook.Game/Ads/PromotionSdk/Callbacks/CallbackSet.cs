/*
 * Holds one delegate slot per SDK event, for initialization and for the banner, interstitial and
 * reward placements. Controllers read the slots through the interface, which has getters only,
 * while code that holds the class can also assign them. A slot is null until someone listens, so
 * it is raised with a null check.
 */
namespace Seabrook.Game.Ads;

/// <summary>The listeners of every SDK event.</summary>
public abstract class CallbackSet : ICrossPromotionInternalCallbacks
{
    public Action? OnInitializedEvent { get; set; }

    public Action<ErrorInfo>? OnInitializeFailedEvent { get; set; }

    public Action<AdInfo>? OnBannerLoadedEvent { get; set; }

    public Action<AdErrorInfo>? OnBannerLoadFailedEvent { get; set; }

    public Action<AdInfo>? OnBannerDisplayFinishedEvent { get; set; }

    /// <summary>
    /// Carries the ad, unlike the full-screen close events, because the banner controller remembers
    /// the one it displayed.
    /// </summary>
    public Action<AdInfo>? OnBannerDisplayClosedEvent { get; set; }

    public Action? OnBannerFallbackEvent { get; set; }

    public Action<AdInfo>? OnInterstitialLoadedEvent { get; set; }

    public Action<AdErrorInfo>? OnInterstitialLoadFailedEvent { get; set; }

    public Action<AdInfo>? OnInterstitialDisplayFinishedEvent { get; set; }

    public Action<AdInfo?>? OnInterstitialDisplayClosedEvent { get; set; }

    public Action? OnInterstitialFallbackEvent { get; set; }

    public Action<AdInfo>? OnRewardLoadedEvent { get; set; }

    public Action<AdErrorInfo>? OnRewardLoadFailedEvent { get; set; }

    public Action<AdInfo>? OnRewardDisplayFinishedEvent { get; set; }

    public Action<AdInfo?>? OnRewardDisplayClosedEvent { get; set; }

    public Action? OnRewardFallbackEvent { get; set; }
}
