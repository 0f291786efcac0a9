/*
 * Gives the shared file download a picture's log texts and missing-file error, while the base
 * class runs the flow. The start of a download is not traced.
 */
namespace Seabrook.Game.Ads;

/// <summary>Downloads a picture.</summary>
public sealed class CrossPromotionImageDownloader(ICrossPromotionNetworks networks, CrossPromotionConfig? config)
    : CrossPromotionFileDownloader(networks, config)
{
    protected override string LogTag => "[QCrossPromotion.ImageDownloadHandler]";

    protected override void TraceFinish(string filePath) => CrossPromotionLog.Trace($"{LogTag} Success / {filePath}");

    /// <summary>
    /// Logs the path here, since the returned error does not carry it.
    /// </summary>
    protected override AdErrorInfo ReportMissing(AdInfo adInfo, string filePath)
    {
        CrossPromotionLog.Error($"{LogTag} Can't load downloaded resource. / {filePath}");
        return new AdErrorInfo(adInfo.PlacementType, AdErrorType.NoAdResource, "Can't find and load a resource.");
    }
}
