/*
 * Builds GET, PUT and form POST requests, gives them a time-out and sends them through
 * SendWebRequest. The reply goes into a DownloadHandler first, then to one of the two callbacks,
 * depending on whether the response carries an error. GET and PUT are traced with the key masked,
 * while the request carries the real one.
 */
using System.Globalization;
using Parameters = System.Collections.Generic.OrderedDictionary<string, object?>;

namespace Seabrook.Game.Ads;

/// <summary>The SDK's HTTP transport. An error callback gets the transport's error and the body of the reply.</summary>
public static class ServerNetwork
{
    public static void GetRequest(
        string url, Parameters? parameters, int timeOut, Action<DownloadHandler>? successCallback, Action<string, string>? errorCallback) =>
        GetRequest(url, parameters, timeOut, new DownloadHandler(), successCallback, errorCallback);

    public static void GetRequest(
        string url,
        Parameters? parameters,
        int timeOut,
        DownloadHandler downloadHandler,
        Action<DownloadHandler>? successCallback,
        Action<string, string>? errorCallback)
    {
        // Null counts as no parameters, and the address then gets no question mark.
        parameters ??= [];
        CrossPromotionLog.Trace($"[QCrossPromotion.GetRequest] Get URl: {url}{QueryOf(WithKeyMasked(parameters))}");
        SendWebRequest(Timed(WebRequest.Get(url + QueryOf(parameters)), timeOut), successCallback, errorCallback, downloadHandler);
    }

    public static void PutRequest(
        string url, Parameters parameters, int timeOut, Action<DownloadHandler>? successCallback, Action<string, string>? errorCallback)
    {
        CrossPromotionLog.Trace($"[QCrossPromotion.PutRequest] Put URl: {url} / Data: {AnalyticsJson.Write(WithKeyMasked(parameters))}");
        SendWebRequest(Timed(WebRequest.PutJson(url, AnalyticsJson.Write(parameters)), timeOut), successCallback, errorCallback);
    }

    public static void PostRequest(
        string url, Parameters fields, int timeOut, Action<DownloadHandler>? successCallback, Action<string, string>? errorCallback) =>
        SendWebRequest(Timed(WebRequest.PostForm(url, FieldsOf(fields)), timeOut), successCallback, errorCallback);

    public static void SendWebRequest(
        WebRequest request,
        Action<DownloadHandler>? successCallback,
        Action<string, string>? errorCallback,
        DownloadHandler? downloadHandler = null) => Web.Send(request, response =>
    {
        var body = downloadHandler ?? new DownloadHandler();
        // Done before either callback, so a file has been written, or its failure logged, by the
        // time success is reported. With a file path the text stays empty, even for an error.
        body.Receive(response);
        if (response.Error is { } error)
            errorCallback?.Invoke(error, body.Text);
        else
            successCallback?.Invoke(body);
    });

    /// <summary>
    /// Zero or less leaves the request as it was built.
    /// </summary>
    private static WebRequest Timed(WebRequest request, int timeOut) => timeOut > 0 ? request.WithTimeout(timeOut) : request;

    private static string QueryOf(Parameters parameters) => parameters.Count == 0 ? "" : $"?{WebRequest.Encode(FieldsOf(parameters))}";

    /// <summary>
    /// The invariant culture keeps 1.5 from becoming "1,5" on some devices. A null value is sent as
    /// empty text, not left out.
    /// </summary>
    private static IEnumerable<(string Name, string Value)> FieldsOf(Parameters parameters) =>
        parameters.Select(entry => (entry.Key, Convert.ToString(entry.Value, CultureInfo.InvariantCulture) ?? ""));

    /// <summary>
    /// Masks a copy, because the caller's parameters are still to be sent. Without a string under
    /// the key field, the same instance comes back.
    /// </summary>
    private static Parameters WithKeyMasked(Parameters parameters) => parameters.GetValueOrDefault(BaseRequestData.KeyField) is string key
        ? new Parameters(parameters) { [BaseRequestData.KeyField] = CrossPromotionKey.Mask(key) }
        : parameters;
}
