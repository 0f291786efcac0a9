using Seabrook.LocalServer;

namespace Seabrook.Tests;

/// <summary>Reaches the local server, or another line, but holds back the requests whose address holds <see cref="Held"/>, half downloaded.</summary>
internal sealed class GatedTransport(IWebTransport direct) : IWebTransport
{
    private readonly IWebTransport _direct = direct;

    public GatedTransport(LocalBackend server)
        : this(new InProcessTransport(server))
    {
    }
    private readonly List<(WebRequest Request, TaskCompletionSource<WebResponse> Answer, WebResponse? Served)> _waiting = [];

    public string? Held { get; set; }

    /// <summary>Whether a held request reaches the server at once, and only its answer is held back.</summary>
    public bool IsServedAtOnce { get; set; }

    /// <summary>Told as a held request is posted, before the server has it.</summary>
    public event Action? Posting;

    public Task<WebResponse> SendAsync(WebRequest request, Action<float> reportProgress, CancellationToken abort)
    {
        if (Held is null || !request.Url.Contains(Held, StringComparison.Ordinal))
            return _direct.SendAsync(request, reportProgress, abort);

        reportProgress(0.456f);
        Posting?.Invoke();
        _waiting.Add((request, new(), IsServedAtOnce ? _direct.SendAsync(request, _ => { }, default).Result : null));
        return _waiting[^1].Answer.Task;
    }

    /// <summary>Lets the held requests through, or fails them.</summary>
    public void Release(bool succeeds = true) => Release(succeeds ? null : WebResponse.Answer("", 503));

    /// <summary>Answers the held requests so, or with the server's answers if given none.</summary>
    public void Release(WebResponse? instead)
    {
        foreach (var (request, answer, served) in _waiting)
            answer.SetResult(instead ?? served ?? _direct.SendAsync(request, _ => { }, default).Result);
        _waiting.Clear();
    }
}
