namespace Vexlor.Ads;

/// <summary>A kind of ad, whoever provides it. The cross-promotion SDK numbers its own placements differently.</summary>
public enum AdType
{
    None,
    Interstitial,
    Reward,
    Banner,
    MREC,
}
