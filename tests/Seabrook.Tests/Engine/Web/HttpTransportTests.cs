/*
 * Drives an HttpTransport against a real Kestrel server on the loopback interface and checks what
 * each kind of answer becomes as a WebResponse. The constructor only builds the server;
 * InitializeAsync starts it before the test and DisposeAsync stops it afterwards, so Address is of
 * use only in between. A test picks the server's behaviour by the path it asks for, and
 * AnswerAsync plays it out. The clear-text test needs no server: it puts a handler of its own
 * beneath the transport.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Seabrook.Tests;

public sealed class HttpTransportTests : IAsyncLifetime
{
    private const int DownloadSize = 200_000;

    /// <summary>A time-out, in seconds, that not even a crowded machine reaches.</summary>
    private const float Patience = 600;

    private readonly HttpTransport _transport = new();
    private readonly WebApplication _server;

    public HttpTransportTests()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        // The empty builder brings no server, so Kestrel is added by hand. Port 0 lets the system
        // pick a free port, which keeps test runs side by side from colliding.
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        _server = builder.Build();
        _server.Run(AnswerAsync);
    }

    /// <summary>
    /// Once the server has started, this holds the port it was really given in place of the 0.
    /// </summary>
    private string Address => _server.Urls.Single();

    public Task InitializeAsync() => _server.StartAsync();

    public async Task DisposeAsync()
    {
        _transport.Dispose();
        await _server.DisposeAsync();
    }

    [Fact]
    public async Task Method_headers_and_form_fields_reach_the_server_and_an_error_status_keeps_its_body()
    {
        // The value holds an ampersand and a letter outside ASCII: sent unescaped, the ampersand
        // would end the field and the server would read only "a".
        var form = WebRequest.PostForm($"{Address}/form", ("cmd", "a&b=별")).WithHeader("x-api-key", "key");

        var response = await SendAsync(form.WithTimeout(Patience));

        // An error status still counts as Finished, since the exchange itself was completed; only
        // IsSuccess turns false.
        Assert.Equal((WebOutcome.Finished, 442, false), (response.Outcome, response.StatusCode, response.IsSuccess));
        Assert.Equal("POST key a&b=별", response.Text);
    }

    [Fact]
    public async Task A_download_reports_rising_progress()
    {
        var shares = new List<float>();
        var download = WebRequest.Get($"{Address}/download").WithTimeout(Patience);

        var response = await _transport.SendAsync(download, shares.Add, CancellationToken.None);

        Assert.Equal((true, DownloadSize), (response.IsSuccess, response.Body.Length));
        // Sorting leaves the list as it was only if no share is lower than the one before it;
        // equal neighbours pass.
        Assert.Equal(shares.Order(), shares);
        Assert.Equal((true, 1), (shares[0] < 1, shares[^1]));
    }

    /// <summary>
    /// An attribute takes only constants and the port is known only at run time, so {server} is
    /// filled in by the test. The last two addresses do not lead to the server at all.
    /// </summary>
    [Theory]
    [InlineData("{server}/silent", 0.05f, WebOutcome.TimedOut)]
    [InlineData("{server}/hang-up", Patience, WebOutcome.Error)]
    [InlineData("file:///etc/hosts", Patience, WebOutcome.Error)]
    [InlineData("", Patience, WebOutcome.Error)]
    public async Task A_failure_is_a_response_not_an_exception(string url, float timeout, WebOutcome outcome)
    {
        var response = await SendAsync(WebRequest.Get(url.Replace("{server}", Address)).WithTimeout(timeout));

        Assert.Equal(outcome, response.Outcome);
    }

    /// <summary>
    /// The endless answer declares no length, so it can only be stopped by counting what arrives.
    /// The oversized one declares a byte too many and sends no body, so its length alone must be
    /// enough to refuse it.
    /// </summary>
    [Theory]
    [InlineData("endless")]
    [InlineData("oversized")]
    public async Task An_answer_larger_than_any_the_game_expects_fails_without_being_held(string path)
    {
        var response = await SendAsync(WebRequest.Get($"{Address}/{path}").WithTimeout(Patience));

        Assert.Equal((WebOutcome.Error, 0), (response.Outcome, response.Body.Length));
        Assert.Contains("larger than", response.Message);
    }

    [Theory]
    [InlineData("http://game.example/", false)]
    [InlineData("https://game.example/", true)]
    public async Task Nothing_leaves_the_machine_in_the_clear(string url, bool isSent)
    {
        // The handler beneath says yes to every request, so a failure here can only come from the
        // transport itself.
        using var transport = new HttpTransport(new AgreeableServer());

        var response = await transport.SendAsync(WebRequest.Get(url).WithTimeout(Patience), _ => { }, CancellationToken.None);

        Assert.Equal(isSent, response.IsSuccess);
    }

    private static async Task AnswerAsync(HttpContext context)
    {
        var (request, response) = (context.Request, context.Response);
        switch (request.Path.Value)
        {
            case "/form":
                var form = await request.ReadFormAsync();
                response.StatusCode = 442;
                await response.WriteAsync($"{request.Method} {request.Headers["x-api-key"]} {form["cmd"]}");
                break;
            case "/download":
                response.ContentLength = DownloadSize;
                await response.Body.WriteAsync(new byte[DownloadSize]);
                break;
            case "/endless":
                var chunk = new byte[64 * 1024];
                while (!context.RequestAborted.IsCancellationRequested)
                    await response.Body.WriteAsync(chunk, context.RequestAborted);
                break;
            case "/oversized":
                response.ContentLength = HttpTransport.MaxBodyBytes + 1L;
                // Flushing sends the headers, and with them the declared length, before any of the
                // body.
                await response.Body.FlushAsync();
                break;
            case "/silent":
                // Holds the request open without a word until the client gives up and the
                // connection is aborted.
                await Task.Delay(Timeout.Infinite, context.RequestAborted);
                break;
            default:
                context.Abort();
                break;
        }
    }

    private Task<WebResponse> SendAsync(WebRequest request) => _transport.SendAsync(request, _ => { }, CancellationToken.None);

    private sealed class AgreeableServer : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage());
    }
}
