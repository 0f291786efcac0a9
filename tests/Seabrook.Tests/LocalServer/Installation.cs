using Seabrook.LocalServer;

namespace Seabrook.Tests;

/// <summary>The real client and the local server on one data folder, in a lobby with nothing in it, from one run to the next.</summary>
internal sealed class Installation : IWebTransport, IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("seabrook-server-");
    private readonly bool _overSocket;
    private IWebTransport _line;

    public Installation(bool overSocket = false, bool offline = false)
    {
        _overSocket = overSocket;
        (Session, _line) = Launch(offline, new WorldOptions().StartTime);
    }

    public GameSession Session { get; private set; }

    /// <summary>The game messages that have reached the server in this run.</summary>
    public List<NetMessage> Messages { get; } = [];

    /// <summary>The bodies of those messages, as they were posted.</summary>
    public List<string> Bodies { get; } = [];

    /// <summary>Lets the server have the next request, but not the device its answer.</summary>
    public bool LosesNextAnswer { get; set; }

    /// <summary>While set, requests are lost on their way, as on a line that has dropped: the server never has them.</summary>
    public bool LosesRequests { get; set; }

    /// <summary>Changes the text of every answer that the server gives, as a server that sends what it likes would.</summary>
    public Func<string, string>? RewritesAnswers { get; set; }

    public bool IsOffline { get => Session.World.Web.IsOffline; set => Session.World.Web.IsOffline = value; }

    /// <summary>All that a login overwrites, as the device has it now.</summary>
    public static string Holdings => FieldJson.ToJson(new List<object>
    {
        $"level {DataManager.MyInfo.current_game_level}, {DataManager.MyInfo.coin} coins, {DataManager.MyInfo.cash} jewels",
        DataManager.MyInfo.myItemList.ConvertAll(item => item.item_cnt),
        DataManager.MyInfo.pay_count,
        DataManager.UserInfo.tutorialProgressList,
        DataManager.UserInfo.tutorialIngameProgressList,
        DataManager.EpisodeProgress.episodeProgressInfo
            .ConvertAll(episode => episode.selectedSlotItems.Concat(episode.boughtSlotItems).ToList()),
    });

    /// <summary>Quits and starts again at the same hour, up to where the title screen would log in.</summary>
    /// <param name="meanwhile">What happens to the data folder while the game is closed.</param>
    public void Relaunch(bool offline = false, Action<string>? meanwhile = null)
    {
        var now = Session.World.Clock.GetUtcNow();
        Session.World.SetFocus(false);
        Session.World.Quit();
        Close();
        meanwhile?.Invoke(_folder.FullName);
        (Session, _line) = Launch(offline, now);
    }

    /// <summary>Sends a message and waits for its completion.</summary>
    public T Ask<T>(Action<Action<T>> send)
    {
        List<T> answers = [];
        send(answers.Add);
        Session.RunUntil(() => answers.Count > 0);
        return answers.Single();
    }

    /// <summary>Sends a message and waits for the server. A refused request calls nothing back.</summary>
    public List<T> Heard<T>(Action<Action<T>> send)
    {
        List<T> answers = [];
        send(answers.Add);
        Session.WaitForServer();
        return answers;
    }

    /// <summary>Reports a level's start and end as the level's flow does, which also pays a win on the device.</summary>
    /// <param name="losesReport">Whether the line drops after the start has reached the server, so that the end is lost on its way.</param>
    public void Play(bool wins, int? level = null, int tickets = 0, bool losesReport = false)
    {
        var gid = level ?? DataManager.MyInfo.current_game_level;
        Ask<bool>(done => NetworkMessageFunctions.Net_LevelStart(gid, done));
        HearthtaleGlobalDataStorage.Instance.AllClearBooster();
        LosesRequests |= losesReport;

        var earned = wins && DataManager.UserInfo.IsPaidWin(gid) ? 100 : 0;
        var report = new NetLevelEndParams { gid = gid, gameResult = wins, earnCoins = earned, earnPeriodCurrency = tickets };
        Ask<int>(done => NetworkMessageFunctions.Net_LevelEnd(report, (_, coins) => done(coins)));
    }

    /// <summary>
    /// Reports a level's start as the game does, and then its end as a caller other than the game may, claiming what it likes, and
    /// waits for the server.
    /// </summary>
    /// <param name="meanwhile">What happens between the start and the end.</param>
    public void PlayClaiming(int level, int tickets, Action? meanwhile = null)
    {
        Ask<bool>(done => NetworkMessageFunctions.Net_LevelStart(level, done));
        HearthtaleGlobalDataStorage.Instance.AllClearBooster();
        meanwhile?.Invoke();
        var report = new Net_LevelEnd { gid = level, game_result = true, earnPeriodCurrency = tickets };
        NetworkClient.Instance.networkCore.EnqueueNetworkMessage(report.From(DataManager.GetTBUID()));
        Session.WaitForServer();
    }

    /// <summary>Places a variant in an episode, unless the player cannot pay for it.</summary>
    public void Furnish(int episodeCode, int slot, int variant = 0)
    {
        DataManager.CurrentEnteredEpisodeType = GameTables.IsCareer(episodeCode) ? EPISODE_TYPE.CAREER : EPISODE_TYPE.SPECIAL;
        var episode = BundleSources.Find(EpisodeAssetManager.BundleNameOf(episodeCode))?.LoadEpisode();
        Assert.NotNull(episode);

        var place = episode.listDecorationSlots[slot];
        DataManager.EnteredEpisodeProgress.SetCurrentEpisodeData(episode);
        if (!place.IsCleaning || place.CurrnetSelectedItemIdx < 0)
            DataManager.EnteredEpisodeProgress.SetCurrentEpisodeSlotItem(place, variant % place.itemList.Count, onComplete: null);

        Session.Run(0.2f);
    }

    /// <summary>What the store does before it reports a purchase.</summary>
    public bool Buy(string productId, decimal price = 1.99m) =>
        World.Service<IPurchaseLedger>().Credit(DefineValues.DeviceUniqueID, new StoreProduct(productId, price, "USD"));

    public void AssertNextLoginChangesNothing()
    {
        var before = Holdings;
        IsOffline = false;
        Session.LogIn();
        Assert.Equal(before, Holdings);
    }

    public Task<WebResponse> SendAsync(WebRequest request, Action<float> reportProgress, CancellationToken abort)
    {
        if (request.Url.Contains("/api/") && FieldJson.TryFromJson<NetMessage>(request.BodyText, out var message))
        {
            Messages.Add(message);
            Bodies.Add(request.BodyText);
        }

        if (LosesRequests)
            return Task.FromResult(WebResponse.Failure(WebOutcome.TimedOut, ""));

        // A busy test machine is not a lost connection.
        var answer = _line.SendAsync(request.WithTimeout(120), reportProgress, abort).GetAwaiter().GetResult();
        (answer, LosesNextAnswer) = (LosesNextAnswer ? WebResponse.Failure(WebOutcome.TimedOut, "") : answer, false);
        if (RewritesAnswers is { } rewrite && answer.IsSuccess)
            answer = answer with { Body = System.Text.Encoding.UTF8.GetBytes(rewrite(answer.Text)) };
        return Task.FromResult(answer);
    }

    public void Dispose()
    {
        Close();
        _folder.Delete(recursive: true);
    }

    private void Close()
    {
        var faults = Session.Faults.ToList();
        Session.Dispose();
        Messages.Clear();
        Bodies.Clear();
        Assert.Empty(faults);
    }

    private (GameSession, IWebTransport) Launch(bool offline, DateTimeOffset now)
    {
        var options = new WorldOptions { DataFolder = _folder.FullName, StartTime = now, IsOffline = offline, WebTransport = this };
        var session = new GameSession(options);
        session.World.Scenes.Register(nameof(EnumSceneNames._1_Login), () => []);
        session.World.Scenes.Register(nameof(EnumSceneNames._2_Lobby), () => []);
        new Node().With(new SceneController()).KeepAcrossScenes();
        SceneController.SwitchScene(EnumSceneNames._2_Lobby);
        session.Run(0.5f);
        session.SetUpPopups();

        var server = session.StartServer();
        if (!_overSocket)
            return (session, new InProcessTransport(server));

        var (host, http) = (HttpHost.Start(server), new HttpTransport());
        session.World.Provide(host);
        session.World.Provide(http);
        GameSettings.Current = GameSettings.Current with { LocalServerAddress = host.Address };
        return (session, http);
    }
}
