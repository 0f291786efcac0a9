/*
 * Creates the protocol object for each kind of request, starts it through Sent and hands it back.
 * The answers to session, ad and download requests go to the callbacks passed in.
 */
namespace Seabrook.Game.Ads;

/// <inheritdoc/>
public sealed class CrossPromotionNetworks : ICrossPromotionNetworks
{
    public INetworkProtocol SendSessionProtocol(
        string url,
        string key,
        string? userId,
        int timeOut,
        Action<AdPlacementRatio>? successCallback,
        Action<AdErrorType, string>? errorCallback) =>
        Sent(new SessionProtocol(url, timeOut, new(key, userId), successCallback, errorCallback));

    public INetworkProtocol SendRequestProtocol(
        string url,
        string key,
        string? userId,
        AdType adType,
        int timeOut,
        Action<Dictionary<AdType, AdInfo>>? successCallback,
        Action<AdErrorType, string>? errorCallback) =>
        Sent(new RequestProtocol(url, timeOut, new(key, userId, adType), successCallback, errorCallback));

    public INetworkProtocol SendDownloadProtocol(
        string url, string fileNameWithPath, int timeOut, Action? successCallback, Action<AdErrorType, string>? errorCallback) =>
        Sent(new DownloadProtocol(url, fileNameWithPath, timeOut, successCallback, errorCallback));

    /// <summary>
    /// Takes no callbacks, because the protocol only traces how the log fared.
    /// </summary>
    public INetworkProtocol SendAnalyticsProtocol(
        string url,
        string logType,
        string key,
        string adId,
        string? userId,
        IReadOnlyDictionary<string, string>? parameters,
        int timeOut) =>
        Sent(new AnalyticsProtocol(url, logType, timeOut, new(key, userId, adId, parameters)));

    /// <summary>
    /// The postback form: an empty log type and no request data, so no ad, key or user fields are
    /// sent.
    /// </summary>
    public INetworkProtocol SendAnalyticsProtocol(string url, int timeOut) =>
        Sent(new AnalyticsProtocol(url, logType: "", timeOut, requestData: null));

    /// <summary>
    /// The one place that starts a protocol. The request is already started when the caller
    /// receives the object, so callers must not send it again, and a callback could run before they
    /// have stored it.
    /// </summary>
    private static NetworkProtocol Sent(NetworkProtocol protocol)
    {
        protocol.Send();
        return protocol;
    }
}
