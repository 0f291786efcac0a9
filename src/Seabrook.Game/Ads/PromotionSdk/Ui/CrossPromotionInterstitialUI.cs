namespace Seabrook.Game.Ads;

/// <summary>The overlay of the interstitial placement.</summary>
public sealed class CrossPromotionInterstitialUI : CrossPromotionFullScreenUI
{
    protected override AdType _adType => AdType.Interstitial;
}
