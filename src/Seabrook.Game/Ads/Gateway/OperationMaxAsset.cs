namespace Seabrook.Game.Ads;

/// <summary>The mediation's key and its ad units for each store.</summary>
public sealed record OperationMaxAsset(string maxSdkKey, MaxAndroid maxAndroid, MaxiOS maxiOS, MaxAmazon maxAmazon)
{
    public static OperationMaxAsset From(GameSettings settings) => new(
        settings.AdSdkKey,
        new MaxAndroid { interstitialAdUnitId = settings.InterstitialAdUnitId, rewardedAdUnitId = settings.RewardedAdUnitId },
        new MaxiOS(),
        new MaxAmazon());
}
