namespace Seabrook.Engine;

/// <summary>One world's web requests: hands them to the transport and completes them on the main thread in a later frame.</summary>
/// <param name="transport">Null for a world that no server answers.</param>
public sealed class WebDispatcher(IWebTransport? transport) : IDisposable
{
    private readonly List<WebOperation> _inFlight = [];

    public IWebTransport? Transport { get; set; } = transport;

    /// <summary>While set, requests fail without reaching the transport.</summary>
    public bool IsOffline { get; set; }

    internal int InFlightCount => _inFlight.Count;

    public WebOperation Send(WebRequest request, Action<WebResponse>? onComplete = null)
    {
        var operation = new WebOperation(request, IsOffline ? null : Transport, onComplete);
        _inFlight.Add(operation);
        return operation;
    }

    /// <summary>Completes, in sending order, those of the oldest requests that have ended. The rest were sent in this frame.</summary>
    internal void DeliverFinished(World world, int oldest)
    {
        if (oldest == 0)
            return;

        foreach (var operation in _inFlight.Take(oldest).Where(operation => operation.HasArrived).ToArray())
        {
            _inFlight.Remove(operation);
            world.Guard(operation.Complete);
        }
    }

    public void Dispose()
    {
        _inFlight.ForEach(operation => operation.Abort());
        _inFlight.Clear();
    }
}
