using System.Text;

namespace Seabrook.LocalServer;

/// <summary>Makes responses that say what they hold.</summary>
internal static class Answers
{
    public static WebResponse Json(string json) => Text(json, WebRequest.JsonContentType);

    public static WebResponse Record(object record) => Json(FieldJson.ToJson(record));

    public static WebResponse Text(string text, string mediaType) => Bytes(Encoding.UTF8.GetBytes(text), $"{mediaType}; charset=utf-8");

    public static WebResponse Bytes(byte[] body, string contentType) =>
        new(WebOutcome.Finished) { StatusCode = (int)HttpStatusCode.OK, Body = body, Headers = { ["Content-Type"] = contentType } };

    /// <summary>
    /// The error envelope. Its code is the status unless another is given, and must never be one of those that make the game wipe
    /// its save.
    /// </summary>
    public static WebResponse Error(
        HttpStatusCode status, string message, bool mayRetry = false, Enum_NetErrorCode? code = null, (int Coins, int Jewels)? purse = null,
        int? tickets = null)
    {
        var envelope = new NetErrorMessage
        {
            result = mayRetry,
            error = (int?)code ?? (int)status,
            error_name = code?.ToString() ?? status.ToString(),
            error_message = message,
            remain_coin = purse?.Coins,
            remain_cash = purse?.Jewels,
            remain_ticket = tickets,
        };
        return Record(envelope) with { StatusCode = (int)status };
    }
}
