using Seabrook.LocalServer;

namespace Seabrook.Playtest;

// The local server behind a session, and a short cut past the title screen.
public sealed partial class GameSession
{
    /// <summary>The session's server, which is started when first asked for.</summary>
    public LocalBackend Server => World.FindService<LocalBackend>() ?? StartServer();

    public bool IsLoggedIn { get; private set; }

    /// <summary>
    /// Gives the world a local server on its own clock and seed, and a new player's first-run files. The accounts are kept in the
    /// world's data folder if it was given one. A web transport that the world already has is left in place.
    /// </summary>
    public LocalBackend StartServer(GameTables? tables = null)
    {
        var server = new LocalBackend(new BackendOptions
        {
            DataFolder = World.Options.DataFolder,
            Clock = World.Clock,
            Seed = World.Options.Seed,
            Tables = tables ?? GameTables.Shipped,
            OnFault = World.Log.Write,
            OnStorageTrouble = line => World.Log.Write(new LogLine(LogType.Error, line, "")),
        });
        server.Damage?.Announce();
        World.Provide(server);
        World.Provide<IPurchaseLedger>(server);
        World.Provide<ISeasonCalendar>(server);
        World.Provide<IFirstRunCopies>(new FirstRunCopies(server.Tables));
        World.Web.Transport ??= new InProcessTransport(server);
        return server;
    }

    /// <summary>Changes this device's account on the server. The game sees it at its next login.</summary>
    public void EditAccount(Action<Account> change) => Server.Edit(DefineValues.DeviceUniqueID, change);

    /// <summary>The level, coins and jewels that the server holds for this device's account.</summary>
    public (int Level, int Coins, int Jewels) ServerHoldings()
    {
        var holdings = (0, 0, 0);
        EditAccount(account => holdings = (account.Level, account.Coins, account.Jewels));
        return holdings;
    }

    /// <summary>Makes this device's account that of a player who has reached a level, and has seen the tutorials before it.</summary>
    public void SetUpPlayer(int level, Action<Account>? prepare = null) => EditAccount(account =>
    {
        account.Level = level;
        account.LevelTutorialsSeen.UnionWith(Enum.GetValues<Enum_Ingame_TutorialCode>()
            .Where(code => Server.Tables.Tutorials.Exists(row => row.tid == (int)code && row.gid < level)));
        if (level > 1)
        {
            account.IsUsed = true;
            account.LobbyTutorialsSeen.Add(Enum_TutorialCode.FirstSlot);
            account.RoomOf(account.CurrentEpisode).IsPrologueSeen = true;
        }

        prepare?.Invoke(account);
    });

    /// <summary>Logs in as a player who has reached a level. An offline world goes online for as long as that takes.</summary>
    public void LogIn(int level, Action<Account>? prepare = null)
    {
        var wasOffline = World.Web.IsOffline;
        World.Web.IsOffline = false;
        SetUpPlayer(level, prepare);
        LogIn();
        World.Web.IsOffline = wasOffline;
    }

    /// <summary>
    /// Sends the messages of the title screen, without its scene or its downloads. Offline, it falls back on the cached files as the
    /// game does. Calling it again is the next login: the server's save replaces the device's.
    /// </summary>
    public void LogIn()
    {
        _ = Server;
        DefineValues.Version = DefineValues.VersionNumberOf(SeabrookGame.Version);
        if (!IsLoggedIn)
            DataManager.Instance.InitAllData();

        StartSending();
        WaitForServer();
        Ask(done => NetworkMessageFunctions.Net_Login(done, adID: DefineValues.DeviceType, fbUID: "", fbName: "", appleID: ""));
        GameOptionInfo.InitGameOption(DataManager.GameInfo.optionList);
        LoginScene.StartPlayerSystems();

        var slotVersion = DataManager.AlteredDecorationItemSlotInfo.GetLastestSlotVersion();
        Ask(done => NetworkMessageFunctions.Net_EpisodeProgressInfo(done, slotVersion));
        Ask(done => NetworkMessageFunctions.Net_SpecialEpisodeProgressInfo(done));
        NetworkMessageFunctions.Net_PartyTime_Init();
        Ask(NetworkMessageFunctions.Net_PiggyBankInfo);
        IsLoggedIn = true;
    }

    /// <summary>Runs until the server has had every message or, offline, until each has failed.</summary>
    public void WaitForServer()
    {
        var core = NetworkClient.Instance.networkCore;
        RunUntil(() => World.Web.IsOffline ? core.IsSendQueueEmpty : core.IsIdle);
    }

    /// <summary>Moves the calendar on to the start of an event's next round. Most events reach the game only with a login.</summary>
    public void JumpTo(LiveEvent liveEvent) =>
        World.Clock.Jump(TimeSpan.FromSeconds(Server.Tables.Calendar[liveEvent].RoundAt(World.Clock.GetLocalNow()).SecondsToNext));

    /// <summary>Moves the clock to a time beside the end of an event's latest round: after it for a positive time, before it for less.</summary>
    public void JumpToTheEndOf(LiveEvent liveEvent, TimeSpan after)
    {
        var now = World.Clock.GetLocalNow();
        World.Clock.Jump(Server.Tables.Calendar[liveEvent].RoundAt(now).End + after - now);
    }

    private void StartSending()
    {
        RunUntil(() => !NetworkClient.Instance.SyncingOfflineData);
        NetworkClient.Instance.StartNetworkThread();
    }

    private void Ask(Action<Action<bool>> send)
    {
        var hasEnded = false;
        send(_ => hasEnded = true);
        RunUntil(() => hasEnded);
    }
}
