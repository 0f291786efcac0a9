namespace Seabrook.Engine;

/// <summary>A web request on its way.</summary>
public sealed class WebOperation
{
    private readonly CancellationTokenSource abort = new();
    private readonly Action<WebResponse>? onComplete;
    private Task<WebResponse> exchange;
    private WebResponse? response;
    private volatile float progress;

    internal WebOperation(WebRequest request, IWebTransport? transport, Action<WebResponse>? onComplete)
    {
        Request = request;
        this.onComplete = onComplete;
        exchange = transport?.SendAsync(request, share => progress = share, abort.Token)
            ?? Task.FromResult(WebResponse.Failure(WebOutcome.Error, "Cannot connect: offline"));
    }

    public WebRequest Request { get; }

    public bool IsDone => response is not null;

    /// <summary>The downloaded share of the body, from 0 to 1.</summary>
    public float Progress => IsDone ? 1 : progress;

    public WebResponse Response => response ?? throw new InvalidOperationException("The request has not completed yet.");

    internal bool HasArrived => exchange.IsCompleted;

    /// <summary>Gives the request up. It still completes, as <see cref="WebOutcome.Aborted"/>, in the next frame.</summary>
    public void Abort()
    {
        if (IsDone)
            return;

        abort.Cancel();
        exchange = Task.FromResult(WebResponse.Failure(WebOutcome.Aborted, "Request aborted"));
    }

    internal void Complete()
    {
        response = exchange.IsCompletedSuccessfully
            ? exchange.Result
            : WebResponse.Failure(WebOutcome.Error, exchange.Exception?.GetBaseException().Message ?? "Request cancelled");
        onComplete?.Invoke(response);
    }
}
