namespace Seabrook.Game.Ads;

/// <summary>The overlay of the reward placement.</summary>
public sealed class CrossPromotionRewardUI : CrossPromotionFullScreenUI
{
    protected override AdType _adType => AdType.Reward;
}
