/*
 * Maps a resource kind to a new file downloader that holds the configuration of that moment. Other
 * kinds give null, which CrossPromotionResources reports as NotSupportResource.
 */
namespace Seabrook.Game.Ads;

/// <summary>Picks the downloader of a kind of resource.</summary>
public static class CrossPromotionDownloaderFactory
{
    public static ICrossPromotionDownloader? Create(
        ICrossPromotionNetworks networks, ICrossPromotionDataController dataController, AdResourceType resourceType) => resourceType switch
        {
            AdResourceType.Image => new CrossPromotionImageDownloader(networks, dataController.GetConfig()),
            AdResourceType.Video => new CrossPromotionVideoDownloader(networks, dataController.GetConfig()),
            _ => null,
        };
}
