/*
 * Gives the shared file download a video's log texts and missing-file error, while the base class
 * decides when each is used.
 */
namespace Seabrook.Game.Ads;

/// <summary>Downloads a video.</summary>
public sealed class CrossPromotionVideoDownloader(ICrossPromotionNetworks networks, CrossPromotionConfig? config)
    : CrossPromotionFileDownloader(networks, config)
{
    protected override string LogTag => "[QCrossPromotion.VideoDownloadHandler]";

    /// <summary>
    /// Runs only when the cache has no file, just before the exchange is sent.
    /// </summary>
    protected override void TraceStart(AdInfo adInfo) => CrossPromotionLog.Trace($"{LogTag} Download: {adInfo.ResourceUrl}");

    protected override void TraceFinish(string filePath) => CrossPromotionLog.Trace($"{LogTag} Success: {filePath}");

    protected override AdErrorInfo ReportMissing(AdInfo adInfo, string filePath) => AdErrorInfo.ResourceNotFound(adInfo);
}
