namespace Vexlor.Ads;

/// <summary>The occasions on which a host shows ads.</summary>
public enum AdEventType
{
    CommonInterstitial,
    CommonReward,
    CommonBanner,
}
