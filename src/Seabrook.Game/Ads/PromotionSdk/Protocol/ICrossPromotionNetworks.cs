/*
 * Separates the code that needs ad data from the exchanges that fetch it. Queries and downloads
 * answer through callbacks, while the analytics calls take none, so the returned exchange's
 * IsSending is all a caller can watch.
 */
namespace Seabrook.Game.Ads;

/// <summary>Builds an exchange, sends it at once and returns it.</summary>
public interface ICrossPromotionNetworks
{
    INetworkProtocol SendSessionProtocol(
        string url,
        string key,
        string? userId,
        int timeOut,
        Action<AdPlacementRatio>? successCallback,
        Action<AdErrorType, string>? errorCallback);

    INetworkProtocol SendRequestProtocol(
        string url,
        string key,
        string? userId,
        AdType adType,
        int timeOut,
        Action<Dictionary<AdType, AdInfo>>? successCallback,
        Action<AdErrorType, string>? errorCallback);

    /// <summary>
    /// The path includes the file name. CrossPromotionFileDownloader passes a time-out of 0 when it
    /// has no configuration.
    /// </summary>
    INetworkProtocol SendDownloadProtocol(
        string url, string fileNameWithPath, int timeOut, Action? successCallback, Action<AdErrorType, string>? errorCallback);

    INetworkProtocol SendAnalyticsProtocol(
        string url, string logType, string key, string adId, string? userId, IReadOnlyDictionary<string, string>? parameters, int timeOut);

    /// <summary>Sends an impression's postback.</summary>
    INetworkProtocol SendAnalyticsProtocol(string url, int timeOut);
}
