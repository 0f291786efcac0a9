/*
 * Copies the three ratios out of the session's reply as they come, and looks them up by placement.
 */
namespace Seabrook.Game.Ads;

/// <summary>For each placement, the percentage of show requests that get one of our own ads.</summary>
public sealed record AdPlacementRatio
{
    public AdPlacementRatio()
    {
    }

    public AdPlacementRatio(SessionResultData? result)
    {
        // Covers a null reply and one without data. The ratios stay 0 and nothing is thrown, so
        // the session query still succeeds.
        if (result?.data is not { } data)
        {
            CrossPromotionLog.TraceError("[QCrossPromotion.AdPlacementRatio] SessionResultData is null.");
            return;
        }

        BannerRatio = data.banner_placement_ratio;
        InterstitialRatio = data.interstitial_placement_ratio;
        RewardRatio = data.reward_placement_ratio;
    }

    public int BannerRatio { get; }

    public int InterstitialRatio { get; }

    public int RewardRatio { get; }

    /// <summary>
    /// None has no ratio and gives 0.
    /// </summary>
    public int Of(AdType adType) => adType switch
    {
        AdType.Banner => BannerRatio,
        AdType.Interstitial => InterstitialRatio,
        AdType.Reward => RewardRatio,
        _ => 0,
    };
}
