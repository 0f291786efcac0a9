/*
 * Follows one request from sending to its callback. The constructor starts the exchange,
 * HasArrived tells when it has ended, and Complete then stores the response, which makes IsDone
 * true and Response readable.
 */
namespace Seabrook.Engine;

/// <summary>A web request on its way.</summary>
public sealed class WebOperation
{
    private readonly CancellationTokenSource _abort = new();
    private readonly Action<WebResponse>? _onComplete;
    private Task<WebResponse> _exchange;
    private WebResponse? _response;
    /// <summary>
    /// Volatile because the transport may report progress from another thread than the one that
    /// reads it.
    /// </summary>
    private volatile float _progress;

    internal WebOperation(WebRequest request, IWebTransport? transport, Action<WebResponse>? onComplete)
    {
        Request = request;
        _onComplete = onComplete;
        // Without a transport the task is already finished, so an offline request still ends
        // through Complete.
        _exchange = transport?.SendAsync(request, share => _progress = share, _abort.Token)
            ?? Task.FromResult(WebResponse.Failure(WebOutcome.Error, "Cannot connect: offline"));
    }

    public WebRequest Request { get; }

    public bool IsDone => _response is not null;

    /// <summary>The downloaded share of the body, from 0 to 1.</summary>
    public float Progress => IsDone ? 1 : _progress;

    public WebResponse Response => _response ?? throw new InvalidOperationException("The request has not completed yet.");

    internal bool HasArrived => _exchange.IsCompleted;

    /// <summary>Gives the request up. It still completes, as <see cref="WebOutcome.Aborted"/>, in the next frame.</summary>
    public void Abort()
    {
        if (IsDone)
            return;

        _abort.Cancel();
        // Replacing the task makes HasArrived true at once, even if the transport never finishes
        // its own.
        _exchange = Task.FromResult(WebResponse.Failure(WebOutcome.Aborted, "Request aborted"));
    }

    internal void Complete()
    {
        // Result would throw for a failed task. A cancelled one has no Exception, hence the
        // fallback text.
        _response = _exchange.IsCompletedSuccessfully
            ? _exchange.Result
            : WebResponse.Failure(WebOutcome.Error, _exchange.Exception?.GetBaseException().Message ?? "Request cancelled");
        _onComplete?.Invoke(_response);
    }
}
