/*
 * Describes a request as a record that factory methods build and the With methods copy. The Post
 * and Put factories meet in WithBody, which stores the body as bytes and sets the matching
 * Content-Type. WithHeader and WithTimeout leave the request they are called on as it was, so one
 * request can be the base of several.
 */
using System.Text;

namespace Seabrook.Engine;

/// <summary>What to ask of a server. Send it with <c>Web.Send</c>.</summary>
public sealed record WebRequest(HttpMethod Method, string Url)
{
    public const string JsonContentType = "application/json";
    public const string FormContentType = "application/x-www-form-urlencoded";

    /// <summary>
    /// Ignores case, so setting "content-type" replaces "Content-Type" instead of adding a second
    /// entry.
    /// </summary>
    public Dictionary<string, string> Headers { get; init; } = new(StringComparer.OrdinalIgnoreCase);

    public byte[] Body { get; init; } = [];

    /// <summary>How long the whole exchange may take, in real time.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    public string BodyText => Encoding.UTF8.GetString(Body);

    public static WebRequest Get(string url) => new(HttpMethod.Get, url);

    public static WebRequest PostJson(string url, string json) => WithBody(HttpMethod.Post, url, json, JsonContentType);

    public static WebRequest PutJson(string url, string json) => WithBody(HttpMethod.Put, url, json, JsonContentType);

    public static WebRequest PutJson(string url, byte[] json) => WithBody(HttpMethod.Put, url, json, JsonContentType);

    /// <summary>
    /// Encode escapes names and values, so the field ("a b", "1&amp;2") is sent as a%20b=1%262 and
    /// its &amp; cannot split it.
    /// </summary>
    public static WebRequest PostForm(string url, params IEnumerable<(string Name, string Value)> fields) =>
        WithBody(HttpMethod.Post, url, Encode(fields), FormContentType);

    /// <summary>Escapes fields as a form body or a query string carries them.</summary>
    public static string Encode(params IEnumerable<(string Name, string Value)> fields) =>
        string.Join('&', fields.Select(field => $"{Uri.EscapeDataString(field.Name)}={Uri.EscapeDataString(field.Value)}"));

    /// <summary>
    /// Copies the dictionary, since a plain "with" would share it and the new header would show up
    /// in this request too. Passing the comparer keeps names case-insensitive.
    /// </summary>
    public WebRequest WithHeader(string name, string value) => this with { Headers = new(Headers, Headers.Comparer) { [name] = value } };

    public WebRequest WithTimeout(float seconds) => this with { Timeout = TimeSpan.FromSeconds(seconds) };

    private static WebRequest WithBody(HttpMethod method, string url, string body, string contentType) =>
        WithBody(method, url, Encoding.UTF8.GetBytes(body), contentType);

    /// <summary>
    /// The Headers initializer adds to the default dictionary rather than replacing it, which keeps
    /// its comparer. The body array is kept without a copy, so later changes to it change the
    /// request.
    /// </summary>
    private static WebRequest WithBody(HttpMethod method, string url, byte[] body, string contentType) =>
        new(method, url) { Body = body, Headers = { ["Content-Type"] = contentType } };
}
