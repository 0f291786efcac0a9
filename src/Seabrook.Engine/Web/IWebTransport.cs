namespace Seabrook.Engine;

/// <summary>Carries web requests to their servers.</summary>
public interface IWebTransport
{
    /// <summary>
    /// Sends a request. A failure of the network or the server is a response, not an exception. <paramref name="reportProgress"/> takes
    /// the downloaded share of the body, from 0 to 1, and may be called on any thread.
    /// </summary>
    Task<WebResponse> SendAsync(WebRequest request, Action<float> reportProgress, CancellationToken abort);
}
