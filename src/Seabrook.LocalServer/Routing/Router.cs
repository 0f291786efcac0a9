using System.Text.RegularExpressions;

namespace Seabrook.LocalServer;

/// <summary>Which handler answers which request. Each feature adds its routes when the router is made.</summary>
internal sealed partial class Router
{
    public const int MaxBodyBytes = 1024 * 1024;

    private readonly List<(HttpMethod Method, Regex Path, Func<WebCall, WebResponse> Handle)> _routes = [];

    public Router(params IEnumerable<Action<Router>> features)
    {
        foreach (var map in features)
            map(this);
    }

    [GeneratedRegex(@"\\\{(\w+)}")]
    private static partial Regex Placeholder { get; }

    /// <summary>Adds a route. A "{name}" in the path stands for any text without a slash; read it with <c>call["name"]</c>.</summary>
    public void Map(HttpMethod method, string path, Func<WebCall, WebResponse> handle) =>
        _routes.Add((method, new Regex($"^{Placeholder.Replace(Regex.Escape(path), "(?<$1>[^/]+)")}$"), handle));

    public void Get(string path, Func<WebCall, WebResponse> handle) => Map(HttpMethod.Get, path, handle);

    public void Post(string path, Func<WebCall, WebResponse> handle) => Map(HttpMethod.Post, path, handle);

    /// <exception cref="RefusalException">There is no such route, or its handler turns the request down.</exception>
    public WebResponse Answer(LocalBackend backend, WebRequest request)
    {
        if (request.Body.Length > MaxBodyBytes)
            throw RefusalException.TooLarge();
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var address))
            throw new RefusalException(HttpStatusCode.BadRequest, "The address cannot be read.");

        foreach (var route in _routes.Where(route => route.Method == request.Method))
        {
            if (route.Path.Match(address.AbsolutePath) is { Success: true } match)
                return route.Handle(new WebCall(backend, request, address, match));
        }

        throw RefusalException.NotFound("path");
    }
}
