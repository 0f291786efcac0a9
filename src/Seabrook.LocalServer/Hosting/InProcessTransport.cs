namespace Seabrook.LocalServer;

/// <summary>Hands a world's requests straight to the backend, so each is answered in the next frame and runs repeat exactly.</summary>
public sealed class InProcessTransport(LocalBackend backend) : IWebTransport
{
    public Task<WebResponse> SendAsync(WebRequest request, Action<float> reportProgress, CancellationToken abort) =>
        Task.FromResult(backend.Answer(request));
}
