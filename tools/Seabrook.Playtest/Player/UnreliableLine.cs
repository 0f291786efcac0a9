namespace Seabrook.Playtest;

/// <summary>
/// A connection to the server that can be slow, and can lose a request or its answer. Its delays pass in the world's time.
/// </summary>
/// <param name="server">Answers a request. The token is cancelled if the game is gone before it has taken the answer.</param>
public sealed class UnreliableLine(Random random, Func<WebRequest, CancellationToken, WebResponse> server) : IWebTransport
{
    private const float LongestDelay = 4.5f;

    private static readonly Enum_NetErrorCode[] FatalCodes = [Enum_NetErrorCode.UnauthorizedError, Enum_NetErrorCode.FatalError];

    /// <summary>The share of requests that are answered late.</summary>
    public double SlowShare { get; set; }

    /// <summary>The share of requests that fail, before or after the server has had them.</summary>
    public double FailedShare { get; set; }

    /// <summary>The share of those failures that are the server's own, and end in an error notice or a restart.</summary>
    public double FatalShare { get; set; }

    /// <summary>
    /// Answers, in the server's place and whatever the shares say, the requests that it gives a response for: a failure, which loses
    /// the request before the server has it, or a refusal.
    /// </summary>
    public Func<WebRequest, WebResponse?>? Intercepts { get; set; }

    /// <summary>Whether the request that the server is dealing with now will fail all the same, its answer lost on the way back.</summary>
    public bool IsLosingAnswer { get; private set; }

    public Task<WebResponse> SendAsync(WebRequest request, Action<float> reportProgress, CancellationToken abort)
    {
        var response = Intercepts?.Invoke(request) ?? (random.NextDouble() < FailedShare ? Fail(request, abort) : server(request, abort));
        if (response.Outcome == WebOutcome.TimedOut)
            return After((float)request.Timeout.TotalSeconds, response);

        return random.NextDouble() < SlowShare ? After(random.NextSingle() * LongestDelay, response) : Task.FromResult(response);
    }

    private static Task<WebResponse> After(float seconds, WebResponse response)
    {
        var arrival = new TaskCompletionSource<WebResponse>();
        Timers.AfterReal(seconds, () => arrival.SetResult(response));
        return arrival.Task;
    }

    private WebResponse Fail(WebRequest request, CancellationToken abort)
    {
        if (random.NextDouble() < FatalShare)
        {
            var fatal = new NetErrorMessage { error = (int)FatalCodes[random.Next(FatalCodes.Length)] };
            return WebResponse.Answer(FieldJson.ToJson(fatal), 500);
        }

        var isServed = random.Next(2) == 0;
        if (isServed)
        {
            IsLosingAnswer = true;
            server(request, abort);
            IsLosingAnswer = false;
        }

        return (isServed, random.Next(3)) switch
        {
            (_, 0) => WebResponse.Failure(WebOutcome.TimedOut, "No answer in time"),
            (_, 1) => WebResponse.Failure(WebOutcome.Error, "Connection reset"),
            (true, _) => WebResponse.Answer(""),
            (false, _) => WebResponse.Answer("<h1>Bad gateway</h1>", 502),
        };
    }
}
