/*
 * Queries "/session" with the base request fields alone, while QueryProtocol does the sending,
 * parsing and error reporting.
 */
namespace Seabrook.Game.Ads;

/// <summary>Asks what share of each placement is ours.</summary>
public sealed class SessionProtocol(
    string url,
    int timeOut,
    SessionProtocol.RequestData requestData,
    Action<AdPlacementRatio>? successCallback,
    Action<AdErrorType, string>? errorCallback)
    : QueryProtocol<SessionResultData, AdPlacementRatio>($"{url}/session", timeOut, requestData, successCallback, errorCallback)
{
    /// <summary>
    /// A reply without data still succeeds, with 0 for each placement.
    /// </summary>
    protected override AdPlacementRatio Read(SessionResultData? reply) => new(reply);

    public sealed class RequestData(string key, string? userId) : BaseRequestData(key, userId);
}
