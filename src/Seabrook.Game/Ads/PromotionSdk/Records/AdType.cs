namespace Seabrook.Game.Ads;

/// <summary>A placement of the cross-promotion SDK. Its name in lower case is its word on the wire.</summary>
public enum AdType
{
    None,
    Banner,
    Interstitial,
    Reward,
}
