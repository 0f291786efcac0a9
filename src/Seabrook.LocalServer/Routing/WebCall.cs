using System.Text.RegularExpressions;
using System.Web;

namespace Seabrook.LocalServer;

/// <summary>A request on its way to its handler.</summary>
internal sealed class WebCall(LocalBackend backend, WebRequest request, Uri address, Match path)
{
    public LocalBackend Backend => backend;

    public GameTables Tables => backend.Tables;

    public WebRequest Request => request;

    /// <summary>The server's own scheme, host and port, for the links in an answer: never the Host that the caller wrote.</summary>
    public string Origin => address.GetLeftPart(UriPartial.Authority);

    /// <summary>The text that a placeholder of the route's path stands for.</summary>
    public string this[string placeholder] => path.Groups[placeholder].Value;

    /// <summary>A field of the query or, failing that, of a posted form.</summary>
    public string? Field(string name) =>
        HttpUtility.ParseQueryString(address.Query)[name] ?? HttpUtility.ParseQueryString(request.BodyText)[name];

    /// <exception cref="RefusalException">The body is not the JSON of a <typeparamref name="T"/>.</exception>
    public T Read<T>() => FieldJson.TryFromJson<T>(request.BodyText, out var body)
        ? body
        : throw new RefusalException(HttpStatusCode.BadRequest, "The body is not the JSON that this path takes.");
}
