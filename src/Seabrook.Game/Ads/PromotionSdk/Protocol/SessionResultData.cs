/*
 * Holds the reply's ratios as deserialised until AdPlacementRatio copies them; a missing number
 * stays 0.
 */
namespace Seabrook.Game.Ads;

/// <summary>The service's answer to "/session".</summary>
public sealed class SessionResultData
{
    public Ratios? data;

    public sealed class Ratios
    {
        public int banner_placement_ratio;
        public int interstitial_placement_ratio;
        public int reward_placement_ratio;
    }
}
