using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;
using BadHttpRequestException = Microsoft.AspNetCore.Http.BadHttpRequestException;

namespace Seabrook.LocalServer;

/// <summary>Serves a backend over HTTP, to this machine only.</summary>
/// <remarks>Kestrel runs without a generic host: it is up sooner, and the process's signals stay with the game loop.</remarks>
public sealed class HttpHost : IDisposable
{
    private readonly KestrelServer _server;

    private HttpHost(KestrelServer server) => _server = server;

    /// <summary>Scheme, host and port, as <see cref="GameSettings.LocalServerAddress"/> takes them.</summary>
    public string Address => AddressOf(_server);

    /// <param name="port">0 takes any port that is free.</param>
    /// <exception cref="IOException">The port cannot be had.</exception>
    public static HttpHost Start(LocalBackend backend, int port = 0)
    {
        var options = new KestrelServerOptions { AddServerHeader = false, Limits = { MaxRequestBodySize = Router.MaxBodyBytes } };
        options.Listen(System.Net.IPAddress.Loopback, port);

        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        var server = new KestrelServer(Options.Create(options), sockets, NullLoggerFactory.Instance);
        try
        {
            server.StartAsync(new Application(backend, () => AddressOf(server)), CancellationToken.None).GetAwaiter().GetResult();
        }
        catch (System.Net.Sockets.SocketException exception)
        {
            throw new IOException($"Cannot listen on port {port}: {exception.Message}", exception);
        }

        return new HttpHost(server);
    }

    public void Dispose() => _server.Dispose();

    private static string AddressOf(KestrelServer server) =>
        server.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.Single();

    /// <param name="origin">
    /// Scheme, host and port that the server listens on. A request's address is made of it and the request's path, never of its Host
    /// header, which the caller may write as it likes and the server would copy into the links of its answers.
    /// </param>
    private sealed class Application(LocalBackend backend, Func<string> origin) : IHttpApplication<HttpContext>
    {
        public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

        public async Task ProcessRequestAsync(HttpContext context)
        {
            var answer = await AnswerAsync(context.Request);
            context.Response.StatusCode = answer.StatusCode;
            context.Response.ContentLength = answer.Body.Length;
            foreach (var (name, value) in answer.Headers)
                context.Response.Headers[name] = value;

            await context.Response.Body.WriteAsync(answer.Body);
        }

        public void DisposeContext(HttpContext context, Exception? exception)
        {
        }

        private async Task<WebResponse> AnswerAsync(HttpRequest request)
        {
            using var body = new MemoryStream();
            try
            {
                await request.Body.CopyToAsync(body);
            }
            catch (BadHttpRequestException exception) when (exception.StatusCode == StatusCodes.Status413PayloadTooLarge)
            {
                return RefusalException.TooLarge().ToResponse();
            }

            return backend.Answer(new WebRequest(HttpMethod.Parse(request.Method), origin() + request.GetEncodedPathAndQuery())
            {
                Headers = request.Headers.ToDictionary(header => header.Key, header => $"{header.Value}", StringComparer.OrdinalIgnoreCase),
                Body = body.ToArray(),
            });
        }
    }
}
