using System.Text;

namespace Seabrook.Engine;

/// <summary>A server's answer, or the reason why there is none.</summary>
public sealed record WebResponse(WebOutcome Outcome)
{
    /// <summary>The HTTP status, or 0 without an answer.</summary>
    public int StatusCode { get; init; }

    /// <summary>The status line's phrase, or what went wrong.</summary>
    public string Message { get; init; } = "";

    public Dictionary<string, string> Headers { get; init; } = new(StringComparer.OrdinalIgnoreCase);

    public byte[] Body { get; init; } = [];

    /// <summary>The body as UTF-8, without its byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public bool IsSuccess => this is { Outcome: WebOutcome.Finished, StatusCode: >= 200 and <= 299 };

    /// <summary>A line for the log, or null on success.</summary>
    public string? Error => IsSuccess ? null : Outcome == WebOutcome.Finished ? $"HTTP {StatusCode} {Message}".TrimEnd() : Message;

    public static WebResponse Answer(string text, int statusCode = 200) => Answer(Encoding.UTF8.GetBytes(text), statusCode);

    public static WebResponse Answer(byte[] body, int statusCode = 200) =>
        new(WebOutcome.Finished) { StatusCode = statusCode, Body = body };

    public static WebResponse Failure(WebOutcome outcome, string message) => new(outcome) { Message = message };
}
