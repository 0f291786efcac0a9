using Seabrook.LocalServer;

namespace Seabrook.Tests;

/// <summary>
/// Reaches the local server, but its content bundles come as from a server that sends a byte now and then: each is held until its
/// timeout has passed on the world's clock, and then fails as timed out.
/// </summary>
internal sealed class TricklingTransport(LocalBackend server, WorldClock clock) : IWebTransport
{
    private readonly InProcessTransport _direct = new(server);
    private readonly List<(double Due, TaskCompletionSource<WebResponse> Answer)> _trickling = [];

    public Task<WebResponse> SendAsync(WebRequest request, Action<float> reportProgress, CancellationToken abort)
    {
        if (!request.Url.Contains("/episode_data/", StringComparison.Ordinal))
            return _direct.SendAsync(request, reportProgress, abort);

        _trickling.Add((clock.RealTime + request.Timeout.TotalSeconds, new()));
        return _trickling[^1].Answer.Task;
    }

    /// <summary>Fails the downloads whose time is up. Call it every frame.</summary>
    public void TimeOut()
    {
        foreach (var (_, answer) in _trickling.Where(download => download.Due <= clock.RealTime))
            answer.SetResult(WebResponse.Failure(WebOutcome.TimedOut, "Request timed out"));
        _trickling.RemoveAll(download => download.Due <= clock.RealTime);
    }
}
