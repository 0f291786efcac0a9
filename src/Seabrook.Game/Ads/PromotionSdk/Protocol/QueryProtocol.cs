/*
 * Turns a JSON reply into a result in two steps: it deserialises a TReply, then the subclass's
 * Read makes a TResult of it. An empty body, or a JsonException from either step, ends in Fail.
 */
using System.Text.Json;

namespace Seabrook.Game.Ads;

/// <summary>A GET that is answered with the JSON of a <typeparamref name="TReply"/>, from which a result is made.</summary>
public abstract class QueryProtocol<TReply, TResult>(
    string url, int timeOut, BaseRequestData requestData, Action<TResult>? successCallback, Action<AdErrorType, string>? errorCallback)
    : NetworkProtocol(errorCallback)
{
    /// <exception cref="JsonException">The reply makes no sense.</exception>
    protected abstract TResult Read(TReply? reply);

    protected override void Request(Action<DownloadHandler> onSuccess, Action<string, string> onError) =>
        ServerNetwork.GetRequest(url, requestData.ToDictionary(), timeOut, onSuccess, onError);

    protected override void OnSuccess(string text)
    {
        CrossPromotionLog.Trace($"[{LogTag}.OnSuccess] {text}");
        // The deserialiser would throw on empty text, and the caller would be told of a parsing
        // error instead.
        if (text.Length == 0)
        {
            Fail(AdErrorType.NetworkResultEmpty, "The result is empty.");
            return;
        }

        TResult result;
        try
        {
            // Read gets null when the text is the JSON literal null.
            result = Read(JsonSerializer.Deserialize<TReply>(text, FieldJson.Options));
        }
        catch (JsonException exception)
        {
            CrossPromotionLog.Error($"[{LogTag}.OnSuccess] parsing error / Result: {text}");
            CrossPromotionLog.Error($"[{LogTag}.OnSuccess] {exception.Message}");
            Fail(AdErrorType.NetworkResultException, $"Exception occured during parsing / {exception.Message}");
            return;
        }

        // Outside the try, so a JsonException from the caller's own callback is not reported as a
        // bad reply.
        successCallback?.Invoke(result);
    }
}
