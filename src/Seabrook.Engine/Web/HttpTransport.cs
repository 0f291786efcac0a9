/*
 * Runs each web request as an HttpClient exchange on the thread pool and turns the expected
 * failures into responses. SendAsync starts ExchangeAsync, which checks the address, builds the
 * message with ToMessage, reads the body with DownloadAsync and copies status and headers into the
 * answer. One client serves all requests until Dispose. Progress is reported from the thread that
 * downloads, so the callback must bear that.
 */
namespace Seabrook.Engine;

/// <summary>Sends web requests over HTTP, off the main thread.</summary>
public sealed class HttpTransport(HttpMessageHandler? handler = null) : IWebTransport, IDisposable
{
    /// <summary>
    /// The most that one answer may hold. The largest the game gets, a bundle or a picture, is about 0.2 MB, so this leaves room for
    /// content many times that size, and keeps a server that streams without end from filling the memory.
    /// </summary>
    public const int MaxBodyBytes = 16 << 20;

    private const int ChunkSize = 32 * 1024;

    private readonly HttpClient _client = new(handler ?? new SocketsHttpHandler { Proxy = new LoopbackBypass(HttpClient.DefaultProxy) })
    {
        // HttpClient's own limit of 100 seconds would cut off requests with a longer Timeout; the
        // deadline in ExchangeAsync rules instead.
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>
    /// Task.Run gets no abort token, because an already cancelled one would give a cancelled task
    /// instead of an Aborted response.
    /// </summary>
    public Task<WebResponse> SendAsync(WebRequest request, Action<float> reportProgress, CancellationToken abort) =>
        Task.Run(() => ExchangeAsync(request, reportProgress, abort), CancellationToken.None);

    public void Dispose() => _client.Dispose();

    private async Task<WebResponse> ExchangeAsync(WebRequest request, Action<float> reportProgress, CancellationToken abort)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return WebResponse.Failure(WebOutcome.Error, "Not an HTTP address");
        if (address is { Scheme: "http", IsLoopback: false })
            return WebResponse.Failure(WebOutcome.Error, "An address beyond this machine must be HTTPS");

        // One token ends the exchange on abort or on timeout, and it covers the body's download as
        // well as the wait for headers.
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(abort);
        deadline.CancelAfter(request.Timeout);
        try
        {
            using var message = ToMessage(request, address);
            // Returns once the headers are in, before the body is buffered, so that DownloadAsync
            // can limit its size and report progress.
            using var answer = await _client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            var response = WebResponse.Answer(await DownloadAsync(answer.Content, reportProgress, deadline.Token), (int)answer.StatusCode);
            // HttpClient keeps general and body headers apart; both go into one dictionary, with
            // repeated values joined as "a, b".
            foreach (var (name, values) in answer.Headers.Concat(answer.Content.Headers))
                response.Headers[name] = string.Join(", ", values);
            return response with { Message = answer.ReasonPhrase ?? "" };
        }
        catch (OperationCanceledException)
        {
            // Abort and timeout raise the same exception, so the caller's token tells them apart.
            // If both have happened, Aborted wins.
            return abort.IsCancellationRequested
                ? WebResponse.Failure(WebOutcome.Aborted, "Request aborted")
                : WebResponse.Failure(WebOutcome.TimedOut, "Request timed out");
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException or FormatException or OversizeException)
        {
            return WebResponse.Failure(WebOutcome.Error, exception.Message);
        }
    }

    private static HttpRequestMessage ToMessage(WebRequest request, Uri address)
    {
        var message = new HttpRequestMessage(request.Method, address);
        if (request.Method != HttpMethod.Get)
            message.Content = new ByteArrayContent(request.Body);

        foreach (var (name, value) in request.Headers)
        {
            // Body headers belong to the content, and message.Headers throws when given one such
            // as Content-Type. A GET has no content here, so its "Content-" headers are dropped.
            if (name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
                message.Content?.Headers.Add(name, value);
            else
                message.Headers.Add(name, value);
        }

        return message;
    }

    /// <exception cref="OversizeException">The body is larger than <see cref="MaxBodyBytes"/>.</exception>
    private static async Task<byte[]> DownloadAsync(HttpContent content, Action<float> reportProgress, CancellationToken cancellation)
    {
        // Refuses a declared oversize before reading any of it. Without a declared length the
        // comparison with null is false, and the count in the loop decides.
        if (content.Headers.ContentLength > MaxBodyBytes)
            throw new OversizeException();

        await using var stream = await content.ReadAsStreamAsync(cancellation);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkSize];
        while (await stream.ReadAsync(chunk, cancellation) is > 0 and var count)
        {
            // Checked before the write, so the buffer never passes the limit: with 10 bytes of
            // room left, a read of 10 is kept and one of 11 throws.
            if (body.Length + count > MaxBodyBytes)
                throw new OversizeException();

            body.Write(chunk, 0, count);
            // A share needs a known total: 65536 of 131072 bytes reports 0.5, and without a length
            // nothing is reported.
            if (content.Headers.ContentLength is > 0 and var total)
                reportProgress((float)body.Length / total);
        }

        return body.ToArray();
    }

    private sealed class OversizeException()
        : Exception($"The answer is larger than {MaxBodyBytes >> 20} MB, more than any the game expects");

    /// <summary>The system's proxy, except for this machine's own servers, which a proxy could not reach.</summary>
    private sealed class LoopbackBypass(System.Net.IWebProxy proxy) : System.Net.IWebProxy
    {
        public System.Net.ICredentials? Credentials
        {
            get => proxy.Credentials;
            set => proxy.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) => proxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || proxy.IsBypassed(host);
    }
}
