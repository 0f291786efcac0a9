/*
 * Maps a resource kind to a new preloader. The video's one needs the data controller to reach its
 * screen, and other kinds give null.
 */
namespace Seabrook.Game.Ads;

/// <summary>Picks the preloader of a kind of resource.</summary>
public static class CrossPromotionPreloaderFactory
{
    public static ICrossPromotionPreloader? Create(ICrossPromotionDataController dataController, AdResourceType resourceType) =>
        resourceType switch
        {
            AdResourceType.Image => new CrossPromotionImagePreloader(),
            AdResourceType.Video => new CrossPromotionVideoPreloader(dataController),
            _ => null,
        };
}
