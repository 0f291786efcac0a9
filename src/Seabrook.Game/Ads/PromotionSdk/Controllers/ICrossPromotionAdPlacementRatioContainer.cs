namespace Seabrook.Game.Ads;

/// <summary>Knows the placements' percentages, once the service has sent them.</summary>
public interface ICrossPromotionAdPlacementRatioContainer
{
    AdPlacementRatio? AdPlacementRatio { get; }
}
