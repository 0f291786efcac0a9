using Seabrook.LocalServer;

namespace Seabrook.Playtest;

/// <summary>The game and its local server on one data folder, from one run of the program to the next, with all that went wrong.</summary>
public sealed class InstalledGame : IDisposable
{
    private readonly DirectoryInfo? _scratch;
    private readonly HashSet<string> _missedInEarlierRuns = [];
    private WorldOptions _options;
    private int _framesOfEarlierRuns;

    /// <summary>Sets up the first run, which <see cref="Launch"/> starts. Given no data folder, it makes a scratch one.</summary>
    public InstalledGame(WorldOptions options)
    {
        _scratch = options.DataFolder is null ? Directory.CreateTempSubdirectory("seabrook-") : null;
        _options = options with { DataFolder = options.DataFolder ?? _scratch?.FullName };
        Line = new UnreliableLine(new Random(options.Seed), Answer);
        Session = NewSession();
    }

    /// <summary>Raised as a request reaches the server.</summary>
    public event Action<WebRequest>? Asking;

    /// <summary>Raised once the server has dealt with a request, whether or not its answer will get through.</summary>
    public event Action<WebResponse>? Answered;

    /// <summary>The present run.</summary>
    public GameSession Session { get; private set; }

    public World World => Session.World;

    public UnreliableLine Line { get; }

    public Diary Diary { get; } = new();

    public LedgerAudit Ledger { get; } = new();

    /// <summary>The frames of all runs together.</summary>
    public int Frames => _framesOfEarlierRuns + World.Clock.Frame;

    /// <summary>The exceptions of all runs, and the assets that were asked for and do not exist.</summary>
    public IReadOnlyList<string> Faults => [.. Diary.Exceptions, .. _missedInEarlierRuns.Union(MissingAssets)];

    public bool IsInLobby => LobbyScene.InstanceOrNull is not null && !SceneController.IsSwitching && Session.Board is null;

    private IEnumerable<string> MissingAssets => World.MissingAssets.Select(asset => $"Missing {asset}");

    public void Launch() => Session.Launch(withIntro: true);

    /// <summary>Closes the program and starts it again a while later. One that is killed has no chance to save.</summary>
    public void Restart(TimeSpan after = default, bool isKilled = false)
    {
        if (!isKilled)
            World.Quit();

        _missedInEarlierRuns.UnionWith(MissingAssets);
        _framesOfEarlierRuns = Frames;
        _options = _options with
        {
            Seed = World.Random.Next(),
            StartTime = World.Clock.GetUtcNow() + after,
            IsOffline = World.Web.IsOffline,
        };
        Session.Dispose();
        Session = NewSession();
        Launch();
    }

    /// <summary>Leaves the program running in the background for a while.</summary>
    public void PutAside(TimeSpan time)
    {
        World.SetFocus(false);
        World.Clock.Jump(time);
        World.SetFocus(true);
    }

    public void Dispose()
    {
        Session.Dispose();
        _scratch?.Delete(recursive: true);
    }

    private GameSession NewSession()
    {
        var session = new GameSession(_options with { WebTransport = Line });
        Diary.Follow(session);
        return session;
    }

    private WebResponse Answer(WebRequest request, CancellationToken abort)
    {
        var isLogin = request.Url.EndsWith(Net_Login.Path, StringComparison.Ordinal);
        if (isLogin)
            Session.EditAccount(Ledger.Check);

        // Only a message visits the account: looking at it for a download could open one that the device has not asked for yet.
        var isMessage = LedgerAudit.IsMessage(request);
        var before = LedgerAudit.Holdings.Empty;
        if (isMessage)
            Session.EditAccount(account => before = LedgerAudit.Holdings.Of(account));

        Asking?.Invoke(request);
        var answer = Session.Server.Answer(request);
        if (isMessage)
            NoteWhatTheAnswerCarries(request, before, abort);
        if (isLogin && answer.IsSuccess && !Line.IsLosingAnswer)
            Ledger.Installed();

        Answered?.Invoke(answer);
        return answer;
    }

    /// <summary>
    /// Tells the audit what the server did for a message, if the device is never to hear of it: the line loses the answer, or the run
    /// ends (the game closes or is killed) while the answer is still on its way.
    /// </summary>
    private void NoteWhatTheAnswerCarries(WebRequest request, LedgerAudit.Holdings before, CancellationToken abort)
    {
        var change = LedgerAudit.Holdings.Empty;
        Session.EditAccount(account =>
        {
            if (!LedgerAudit.IsDeed(account, request))
                change = LedgerAudit.Holdings.Of(account).Minus(before);
        });

        if (Line.IsLosingAnswer)
            Ledger.Unanswered(change);
        else
            abort.Register(() => Ledger.Unanswered(change));
    }
}
