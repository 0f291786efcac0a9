/*
 * Holds the ad unit ids of one store. OperationMaxAsset.From sets only the interstitial and
 * rewarded ids, and only for MaxAndroid; the other values keep their defaults.
 */
namespace Seabrook.Game.Ads;

/// <summary>The ad units of one store's build.</summary>
public record MaxSetting
{
    public string interstitialAdUnitId { get; init; } = "";

    public string rewardedAdUnitId { get; init; } = "";

    public string bannerAdUnitId { get; init; } = "";

    public bool isAmazonMedition { get; init; }

    public string amazonId { get; init; } = "";

    public string amazonBannerAdUnitId { get; init; } = "";

    public string amazonRewardedAdUnitId { get; init; } = "";

    public string amazonInterstitialAdUnitId { get; init; } = "";
}
