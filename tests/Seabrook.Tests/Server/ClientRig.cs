/*
 * Runs the real network client against scripted answers, with empty login and lobby scenes around
 * it. A request passes through the gate, which can hold answers back, to the scripted transport,
 * which looks its address up among the registered endings and records it. The gate, the scripts
 * and the data folder outlive a relaunch, while the session and its world are replaced. Tests
 * register answers, act through the session, then read the requests, messages and errors; disposal
 * fails the test if the current run logged an exception.
 */
using Seabrook.Playtest;

namespace Seabrook.Tests;

/// <summary>The server client in a lobby with nothing in it, talking to a server whose answers the test scripts by path.</summary>
internal sealed class ClientRig : IDisposable
{
    public const string Accepted = """{"result":true}""";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("seabrook-client-");
    private readonly Dictionary<string, Func<WebRequest, WebResponse?>> _answers = [];
    private readonly ScriptedTransport _transport;
    private readonly GatedTransport _gate;
    private readonly string _accountId;
    private GameSession _session;

    public ClientRig(string accountId = "7", bool offline = false)
    {
        _accountId = accountId;
        // An address that matches no ending yields a default pair whose Value is null, and so gets
        // Accepted. The pattern tests the function and not its result, so a script that returns
        // null still passes null on.
        _transport = new ScriptedTransport(request =>
            _answers.LastOrDefault(answer => request.Url.EndsWith(answer.Key, StringComparison.Ordinal)).Value is { } answer
                ? answer(request)
                : WebResponse.Answer(Accepted));
        _gate = new GatedTransport(_transport) { IsServedAtOnce = true };
        // Launch reads the account and the gate, so both must be set by now.
        _session = Launch(offline);
    }

    public World World => _session.World;

    public GameSession Session => _session;

    public NetworkCore Core => NetworkClient.Instance.networkCore;

    /// <summary>
    /// Relaunch empties this list, so it and the messages parsed from it cover the current run
    /// only.
    /// </summary>
    public List<WebRequest> Requests => _transport.Requests;

    /// <summary>What has been posted to the game server, oldest first.</summary>
    public List<NetMessage> Messages =>
        [.. Requests.Where(request => request.Url.Contains("/api/")).Select(request => FieldJson.FromJson<NetMessage>(request.BodyText))];

    public IEnumerable<string> Errors => World.Log.Problems.Select(line => line.Message);

    public bool IsOffline { set => World.Web.IsOffline = value; }

    public string PathOf(string fileName) => Path.Combine(_folder.FullName, fileName);

    public void Answer(string addressEnding, string body, int status = 200) => Answer(addressEnding, _ => WebResponse.Answer(body, status));

    /// <summary>An answer of null never arrives.</summary>
    public void Answer(string addressEnding, Func<WebRequest, WebResponse?> answer) => _answers[addressEnding] = answer;

    /// <summary>Keeps the answers to the address back, the server having dealt with each request, until <see cref="Release"/>.</summary>
    public void Hold(string addressEnding) => _gate.Held = addressEnding;

    /// <summary>Lets the answers that were held back arrive, and answers the address at once from now on.</summary>
    public void Release()
    {
        // Cleared before the release, so that a request set off by an arriving answer finds no
        // address held.
        _gate.Held = null;
        _gate.Release();
    }

    public void Run(float seconds = 0.5f) => _session.Run(seconds);

    /// <summary>Ends the run without warning, as a crash does, and starts another on the same data folder.</summary>
    public void Relaunch(bool offline = false)
    {
        // Checked here because the log goes with the old world, and Dispose looks only at the last
        // one.
        Assert.Equal(0, World.Log.ExceptionCount);
        _session.Dispose();
        // Emptied between the two runs, so that what the new launch sends is kept.
        Requests.Clear();
        _session = Launch(offline);
    }

    /// <summary>
    /// The range starts at 2 and counts 7, so the save holds items 2 to 8, three of each.
    /// </summary>
    public static UserInfoContainer Save(string accountId, int coins = 250) => new()
    {
        myInfo = new UserInfo
        {
            tb_uid = accountId,
            current_game_level = 40,
            coin = coins,
            cash = 100,
            myItemList = [.. Enumerable.Range(2, 7).Select(iid => new MyItemInfo { iid = iid, item_cnt = 3 })],
        },
    };

    public void Dispose()
    {
        // Listed before the session goes and asserted last, so that a failure still leaves the
        // folder deleted.
        var exceptions = World.Log.Problems.Where(line => line.Type == LogType.Exception).ToList();
        _session.Dispose();
        _folder.Delete(recursive: true);
        Assert.Empty(exceptions);
    }

    private static EpisodeProgressInfo Episode(int code) => new() { episodeCode = code, selectedSlotItems = [-1, -1, -1] };

    private GameSession Launch(bool offline)
    {
        var session = new GameSession(new WorldOptions { DataFolder = _folder.FullName, WebTransport = _gate });
        session.World.Provide<IFirstRunCopies>(new FirstRunCopies(_accountId));
        // Both scenes are registered with no nodes in them, ahead of the switch to the lobby
        // below.
        session.World.Scenes.Register(nameof(EnumSceneNames._1_Login), () => []);
        session.World.Scenes.Register(nameof(EnumSceneNames._2_Lobby), () => []);
        new Node().With(new SceneController()).KeepAcrossScenes();
        SceneController.SwitchScene(EnumSceneNames._2_Lobby);
        session.Run(0.5f);
        session.SetUpPopups();

        // Set before the network thread starts, so that an offline launch has no moment online.
        session.World.Web.IsOffline = offline;
        DataManager.Instance.InitAllData();
        // Takes its options from the game info, so it has to follow InitAllData.
        GameOptionInfo.InitGameOption(DataManager.GameInfo.optionList);
        NetworkClient.Instance.StartNetworkThread();
        return session;
    }

    private sealed class FirstRunCopies(string accountId) : IFirstRunCopies
    {
        /// <summary>
        /// A file name without a case of its own gets an empty JSON object, never null.
        /// </summary>
        public string? Read(string fileName) => fileName switch
        {
            DefineValues.DEF_UserInfoCacheFileName => FieldJson.ToJson(Save(accountId)),
            DefineValues.DEF_GameInfoCacheFileName =>
                """{"optionList":[{"oid":1,"option_value":"500"},{"oid":39,"option_value":"10021"}]}""",
            DefineValues.DEF_EpisodeProgressCacheFileName => FieldJson.ToJson(new EpisodeProgressContainer
            {
                currentEpisodeCode = 10011,
                lastEpisodeCode = 10011,
                episodeProgressInfo = [Episode(10011), Episode(10012), Episode(10021)],
            }),
            _ => "{}",
        };
    }
}
