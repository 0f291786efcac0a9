/*
 * Binds the full-screen flow to the interstitial events: the base classes decide when to load,
 * show and close, and this class only tells them which callbacks to raise. Each property reads
 * Callbacks when it is used, so listeners added later are included.
 */
namespace Seabrook.Game.Ads;

/// <summary>Runs the interstitial placement.</summary>
public sealed class CrossPromotionInterstitialController(InitializationContainer container)
    : CrossPromotionFullScreenController(container, AdType.Interstitial)
{
    protected override Action<AdInfo>? LoadedEvent => Callbacks.OnInterstitialLoadedEvent;

    protected override Action<AdErrorInfo>? LoadFailedEvent => Callbacks.OnInterstitialLoadFailedEvent;

    protected override Action<AdInfo>? DisplayFinishedEvent => Callbacks.OnInterstitialDisplayFinishedEvent;

    protected override Action<AdInfo?>? DisplayClosedEvent => Callbacks.OnInterstitialDisplayClosedEvent;

    protected override Action? FallbackEvent => Callbacks.OnInterstitialFallbackEvent;
}
