/*
 * Puts one analytics event to the service and only traces the outcome, whether success or failure.
 * CrossPromotionNetworks creates it and starts it with Send. For a log, the fields are the common
 * ones of BaseRequestData plus those of the ad.
 */
namespace Seabrook.Game.Ads;

/// <summary>Sends a view log or, without a log type and a record, a postback. Nothing is retried and nobody is told.</summary>
public sealed class AnalyticsProtocol(string url, string logType, int timeOut, AnalyticsProtocol.RequestData? requestData)
    : NetworkProtocol(errorCallback: null)
{
    /// <summary>
    /// Without request data the request goes out with an empty set of fields.
    /// </summary>
    protected override void Request(Action<DownloadHandler> onSuccess, Action<string, string> onError) =>
        ServerNetwork.PutRequest($"{url}/{logType}", requestData?.ToDictionary() ?? [], timeOut, onSuccess, onError);

    protected override void OnSuccess(string text) => Trace(text);

    protected override void OnError(string description) => Trace(description);

    private void Trace(string text) => CrossPromotionLog.Trace($"[{LogTag}.{logType}] {text}");

    public sealed class RequestData(string key, string? userId, string adId, IReadOnlyDictionary<string, string>? parameters)
        : BaseRequestData(key, userId)
    {
        public string AdId => adId;

        public IReadOnlyDictionary<string, string>? Parameters => parameters;

        public override OrderedDictionary<string, object?> ToDictionary()
        {
            // The base builds a new dictionary on each call, so adding to it changes no shared
            // state.
            var fields = base.ToDictionary();
            fields["ad_id"] = AdId;
            // Left out altogether when null, unlike the user id, which stays in with a null value.
            if (Parameters is not null)
                fields["params"] = Parameters;
            return fields;
        }
    }
}
