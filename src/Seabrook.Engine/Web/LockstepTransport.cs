namespace Seabrook.Engine;

/// <summary>
/// Holds the frame until the answer is there, so that every request completes in the next frame. A world without a window runs far faster
/// than any network; with this transport its runs still repeat exactly.
/// </summary>
public sealed class LockstepTransport(IWebTransport inner) : IWebTransport
{
    public Task<WebResponse> SendAsync(WebRequest request, Action<float> reportProgress, CancellationToken abort) =>
        Task.FromResult(inner.SendAsync(request, reportProgress, abort).GetAwaiter().GetResult());
}
