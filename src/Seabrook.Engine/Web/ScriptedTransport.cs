namespace Seabrook.Engine;

/// <summary>Answers web requests from a function, without a network. An answer of null leaves the request in flight.</summary>
public sealed class ScriptedTransport(Func<WebRequest, WebResponse?> answer) : IWebTransport
{
    /// <summary>Everything that was sent, oldest first.</summary>
    public List<WebRequest> Requests { get; } = [];

    public Task<WebResponse> SendAsync(WebRequest request, Action<float> reportProgress, CancellationToken abort)
    {
        Requests.Add(request);
        return answer(request) is { } response ? Task.FromResult(response) : new TaskCompletionSource<WebResponse>().Task;
    }
}
