/*
 * Answers from the cache when the file exists, and otherwise sends a download exchange and passes
 * on its outcome. Subclasses supply the log texts and the error for a file that is missing
 * afterwards.
 */
namespace Seabrook.Game.Ads;

/// <summary>Downloads a resource into the cache folder, unless it is there already.</summary>
public abstract class CrossPromotionFileDownloader(ICrossPromotionNetworks networks, CrossPromotionConfig? config)
    : ICrossPromotionDownloader
{
    protected abstract string LogTag { get; }

    public void Download(
        AdInfo adInfo, string storePath, string storeName, Action<AdInfo, string>? successCallback, Action<AdErrorInfo>? errorCallback)
    {
        // Joined without a separator, so storePath must end in a slash, as CacheFolder does.
        var filePath = storePath + storeName;
        // A hit calls back before Download returns. Only existence is tested here; a file that
        // cannot be used shows up at the preloader.
        if (File.Exists(filePath))
        {
            CrossPromotionLog.Trace($"{LogTag} Success: {filePath}");
            successCallback?.Invoke(adInfo, filePath);
            return;
        }

        TraceStart(adInfo);
        networks.SendDownloadProtocol(adInfo.ResourceUrl, filePath, config?.NetworkTimeOut ?? 0, OnFinished, OnFailed);

        void OnFinished()
        {
            // A finished exchange is not taken as proof that the file is there.
            if (!File.Exists(filePath))
            {
                var error = ReportMissing(adInfo, filePath);
                errorCallback?.Invoke(error);
                return;
            }

            TraceFinish(filePath);
            successCallback?.Invoke(adInfo, filePath);
        }

        void OnFailed(AdErrorType errorType, string message)
        {
            CrossPromotionLog.Error($"{LogTag} Failed to download a resource.");
            errorCallback?.Invoke(new AdErrorInfo(adInfo.PlacementType, errorType, message));
        }
    }

    protected virtual void TraceStart(AdInfo adInfo) { }

    protected abstract void TraceFinish(string filePath);

    protected abstract AdErrorInfo ReportMissing(AdInfo adInfo, string filePath);
}
