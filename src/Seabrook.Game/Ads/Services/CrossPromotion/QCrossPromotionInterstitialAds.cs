using Placement = Seabrook.Game.Ads.AdType;

namespace Vexlor.Ads;

/// <summary>The SDK's interstitial as an ad. Closing it is both a success and a cancellation.</summary>
public sealed class QCrossPromotionInterstitialAds(IRoutineManager routineManager)
    : QCrossPromotionFullScreenAds(routineManager, Placement.Interstitial)
{
    protected override void JoinCallbacks()
    {
        CrossPromotionCallbacks.OnInterstitialLoadedEvent += OnLoaded;
        CrossPromotionCallbacks.OnInterstitialLoadFailedEvent += OnLoadFailed;
        CrossPromotionCallbacks.OnInterstitialDisplayClosedEvent += _ => Answer(success: true, canceled: true);
        CrossPromotionCallbacks.OnInterstitialFallbackEvent += OnFallback;
    }
}
