using Seabrook.LocalServer;
using static Seabrook.Game.Server.NetworkMessageFunctions;

namespace Seabrook.Tests;

public sealed class KillTests
{
    [Fact]
    public void A_process_that_is_killed_in_play_comes_back_with_nothing_lost_or_applied_twice()
    {
        using var scratch = new FolderSet(dataFolder: null);
        var trial = new KillTrial(scratch.Data, seed: 1);

        trial.Run(kills: 3);

        Assert.Empty(trial.Inquest.Findings);
        Assert.NotEqual(0, trial.Inquest.Deeds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Lives_that_were_bought_and_boosters_that_were_granted_outlive_a_kill(bool offline)
    {
        using var game = new InstalledGame(new WorldOptions());
        game.Session.OpenLobby(level: 10, account => account.Jewels = 80);
        game.World.Web.IsOffline = offline;
        DataManager.StatisticInfo.LevelStart();
        DataManager.UserInfo.lifeData.life_count = 0;
        Net_UseJewel(Enum_JewelUseType.Buy5Life, DefineValues.MAX_LIFE_PRICE, _ => DataManager.UserInfo.lifeData.AddLife(3));
        game.Session.Run(0.2f);
        DataManager.UserInfo.Grant(new Reward(EnumRewardItem.Unlimit_TNT_3600, 3600));
        game.World.Step();
        Assert.Equal(1, DataManager.StatisticInfo.level_try_all_count_this_session);

        game.World.Web.IsOffline = false;
        game.Restart(isKilled: true);
        game.Session.OpenLobby();

        Assert.Equal((30, 3), (DataManager.MyInfo.cash, DataManager.UserInfo.lifeData.life_count));
        Assert.True(DataManager.MyInfo.GetMyItemInfo((int)BOOSTER_IID.TNT)?.GetUnlimitedTimeLeft() > 3500);
    }

    // A restart deletes the save, and the server keeps no lives: the title screen that follows must not be a way to refill them.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Lives_and_their_clock_outlive_a_restart_that_is_followed_by_a_kill_or_a_quit(bool isKilled)
    {
        using var game = new InstalledGame(new WorldOptions());
        game.Session.OpenLobby(level: 10);
        game.Session.DismissPopups();
        LifeSystem.Instance.UseLife();
        LifeSystem.Instance.UseLife();
        game.Session.Run(600);
        var fullAt = game.Session.LivesFullAt();

        SceneController.ResetAndRestartGame();
        game.Session.OpenTitle();
        game.Restart(isKilled: isKilled);
        game.Session.OpenLobby();

        Assert.Equal((3, fullAt), (DataManager.UserInfo.lifeData.life_count, game.Session.LivesFullAt()));
        Assert.Empty(game.Faults);
    }

    // Another copy of the device has bought the sofa since this one last had the rooms, so the server takes nothing for the choice made
    // offline here. Its replay is answered with a level's start behind it, later in the same run or after the game is killed.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_variant_chosen_offline_that_the_account_owns_already_is_given_back_as_its_replay_is_answered(bool isKilled)
    {
        const int Cottage = 10011, Sofa = 5;
        using var game = new InstalledGame(new WorldOptions());
        game.Session.OpenLobby(level: 2, account => GameSession.Furnish(account, Cottage, Sofa, 1));
        game.Session.DismissPopups();
        var coins = DataManager.MyInfo.coin;
        game.World.Web.IsOffline = true;
        game.Session.Place(game.Session.Slot(Sofa));
        game.Session.ReadCutscenes();
        Net_LevelStart(2, _ => { });
        game.Session.Run(1);
        game.Session.EditAccount(account => account.RoomOf(Cottage).Bought.Add((((Cottage * 100) + Sofa) * 10) + 1));
        Assert.True(DataManager.MyInfo.coin < coins);

        ReplayAndLogInAgain(game, isKilled);

        Assert.Equal((coins, 1), (DataManager.MyInfo.coin, game.Ledger.LoginsChecked));
        Assert.Empty(game.Ledger.Mismatches);
    }

    // The other way round, the device's rooms have a variant that the account does not, and the server takes its price where the device
    // took nothing. Or the first answer is lost after the server has taken nothing, and the copy is answered from its receipt.
    [Theory]
    [InlineData("owned on the device only", false)]
    [InlineData("owned on the device only", true)]
    [InlineData("first answer lost", false)]
    [InlineData("first answer lost", true)]
    public void What_a_replayed_choice_took_beyond_the_server_or_short_of_it_is_settled_as_it_is_answered(string how, bool isKilled)
    {
        const int Cottage = 10011, Sofa = 5;
        const int SofaItem = (((Cottage * 100) + Sofa) * 10) + 1;
        using var game = new InstalledGame(new WorldOptions());
        var isOwnedOnDevice = how == "owned on the device only";
        game.Session.OpenLobby(level: 2, account =>
        {
            GameSession.Furnish(account, Cottage, Sofa, 1);
            if (isOwnedOnDevice)
                account.RoomOf(Cottage).Bought.Add(SofaItem);
        });
        game.Session.DismissPopups();
        game.Session.EditAccount(account =>
        {
            if (!account.RoomOf(Cottage).Bought.Remove(SofaItem))
                account.RoomOf(Cottage).Bought.Add(SofaItem);
        });
        if (isOwnedOnDevice)
        {
            game.World.Web.IsOffline = true;
        }
        else
        {
            // The line drops with the answer, so that the copy comes later.
            game.Line.Intercepts = request =>
            {
                if (!request.Url.EndsWith(DefineValues.GetEpisodeSaveURI(EPISODE_TYPE.CAREER), StringComparison.Ordinal))
                    return null;

                game.Line.Intercepts = null;
                game.Session.Server.Answer(request);
                game.World.Web.IsOffline = true;
                return WebResponse.Failure(WebOutcome.TimedOut, "No answer in time");
            };
        }

        game.Session.Place(game.Session.Slot(Sofa));
        game.Session.ReadCutscenes();
        Net_LevelStart(2, _ => { });
        game.Session.Run(1);

        ReplayAndLogInAgain(game, isKilled);

        Assert.Equal(1, game.Ledger.LoginsChecked);
        Assert.Empty(game.Ledger.Mismatches);
    }

    // In the event's room the price is in tickets. After a kill the replay is answered before the title has started the event's clock,
    // and a login that fails then leaves the run with the round as the save has it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tickets_paid_offline_for_a_variant_that_the_account_owns_already_come_back_to_the_saved_round(bool isKilled)
    {
        const int SpecialRoom = 20011;
        using var game = new InstalledGame(new WorldOptions());
        game.Session.JumpTo(LiveEvent.PeriodEpisode);
        game.Session.OpenLobby(level: 17, account =>
        {
            game.Session.GiveTickets(account, 500);
            GameSession.Furnish(account, SpecialRoom, except: [1, 2, 3, 4, 5, 6, 7]);
        });
        game.Session.DismissPopups();
        game.Session.EnterSpecialRoom();
        game.Session.ReadCutscenes();
        var panel = game.Session.OfferedSlots[0];
        game.World.Web.IsOffline = true;
        game.Session.Place(panel);
        game.Session.ReadCutscenes();
        Net_LevelStart(17, _ => { });
        game.Session.Run(1);
        game.Session.EditAccount(account => account.RoomOf(SpecialRoom).Bought.Add((panel.MySlotInfo.slotID * 10) + 1));
        Assert.True(PeriodEpisodeSystem.Instance.GetPeriodeCurrency() < 500);

        game.World.Web.IsOffline = false;
        if (isKilled)
        {
            game.Line.Intercepts = request => request.Url.EndsWith(Seabrook.Game.Server.Net_Login.Path, StringComparison.Ordinal)
                ? WebResponse.Failure(WebOutcome.Error, "Connection reset")
                : null;
            game.Restart(isKilled: true);
            game.Session.OpenLobby();
        }
        else
        {
            game.Session.WaitForServer();
        }

        var onServer = 0;
        game.Session.EditAccount(account => onServer = account.ProgressIn(LiveEvent.PeriodEpisode).Count);
        Assert.Equal((500, 500), (onServer, PeriodEpisodeSystem.Instance.GetPeriodeCurrency()));
    }

    // The login after a restart puts the server's save in place of the device's, so a deed still on its way must have reached the
    // server first: if it arrives later, the server has applied it and the device never hears of it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)] // the first attempt fails and the replay gets through
    public void A_deed_on_its_way_as_the_game_restarts_is_in_the_save_that_the_login_after_it_brings(bool isFirstAttemptServed)
    {
        using var game = new InstalledGame(new WorldOptions());
        var line = new GatedTransport(game.Session.Server) { Held = Seabrook.Game.Server.Net_IngameItemUse.Path };
        game.World.Web.Transport = line;
        const int Hammer = (int)Enum_ItemIID.Hammer;
        game.Session.OpenLobby(level: 10, prepare: account => account.Items[Hammer] = 3);
        game.Session.DismissPopups();
        DataManager.MyInfo.UpdateItemCount(Hammer, -1);
        Net_IngameItemUse(Hammer);
        game.Session.Run(0.5f);

        // The title's own requests wait for the deed too, as everything does while one is in flight.
        SceneController.ResetAndRestartGame();
        game.Session.Run(1);
        line.Held = null;
        line.Release(succeeds: isFirstAttemptServed);
        game.Session.OpenLobby();

        var onServer = 0;
        game.Session.EditAccount(account => onServer = account.CountOf(Hammer));
        Assert.Equal((2, 2), (onServer, DataManager.MyInfo.GetMyItemInfo(Hammer)?.item_cnt));
        Assert.Empty(game.Faults);
    }

    [Theory]
    [InlineData(false, DefineValues.MAX_LIFE)]
    [InlineData(true, DefineValues.MAX_LIFE - 1)]
    public void A_try_costs_its_life_only_once_its_board_has_opened_whenever_the_kill_comes(bool isOnBoard, int lives)
    {
        using var game = new InstalledGame(new WorldOptions());
        var line = new GatedTransport(game.Session.Server) { IsServedAtOnce = true };
        game.World.Web.Transport = line;
        game.Session.OpenLobby(level: 10);
        game.Session.DismissPopups();
        line.Held = isOnBoard ? null : Seabrook.Game.Server.Net_LevelStart.Path;

        game.Session.Tap(game.Session.Find<UILobbyStartButton>());
        game.Session.Run(1.5f);
        game.Session.TapButton("Common_Play");
        game.Session.RunUntil(() => isOnBoard ? game.Session.Popup is PopUpLevelStartSlidePopUp : UILoadingBlocker.Instance.IsEnterFX());
        game.Session.Run(1);
        game.Restart(isKilled: true);
        game.Session.OpenLobby();

        Assert.Equal(lives, LifeSystem.Instance.CurrentLifeCount);
    }

    [Fact]
    public void An_ad_view_outlives_a_kill()
    {
        using var game = new InstalledGame(new WorldOptions());
        game.Session.OpenLobby(level: 10);
        game.World.Step();
        DataManager.userAdLimitInfo.InCreaseViewCount(SPEC_AD_ID.LIFE_ZERO);
        game.World.Step();

        game.Restart(isKilled: true);
        game.Session.OpenLobby();

        Assert.Equal(1, DataManager.userAdLimitInfo.GetViewCount(SPEC_AD_ID.LIFE_ZERO));
    }

    [Fact]
    public void Play_from_before_the_first_login_outlives_a_kill_in_the_middle_of_its_replay()
    {
        using var game = new InstalledGame(new WorldOptions { IsOffline = true });
        game.Session.OpenLobby();
        var hammers = Hammers();
        Net_IngameItemUse((int)Enum_ItemIID.Hammer);
        Net_IngameItemUse((int)Enum_ItemIID.Hammer);
        game.Session.WaitForServer();
        var hasReplayed = false;
        game.Asking += request => hasReplayed |= request.Url.EndsWith(Seabrook.Game.Server.Net_IngameItemUse.Path);

        game.World.Web.IsOffline = false;
        game.Restart(isKilled: true);
        game.Session.RunUntil(() => hasReplayed);
        game.Restart(isKilled: true);
        game.Session.OpenLobby();

        Assert.Equal(hammers - 2, Hammers());

        static int? Hammers() => DataManager.MyInfo.GetMyItemInfo((int)Enum_ItemIID.Hammer)?.item_cnt;
    }

    // Killed while the answer is on its way, the purchase is replayed; killed as the answer is read, it has left the queue already.
    // A run that starts offline keeps the device's own save, and only the server's answers can have told it of the purchase.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void A_room_purchase_that_the_server_has_outlives_a_kill(bool isAnswerRead, bool isNextRunOffline)
    {
        const int Cottage = 10011;
        const int Armchair = 7;
        using var game = new InstalledGame(new WorldOptions());
        var line = new GatedTransport(game.Session.Server) { IsServedAtOnce = true };
        game.World.Web.Transport = line;
        game.Session.OpenLobby(level: 2, account =>
        {
            account.Coins = 1000;
            GameSession.Furnish(account, Cottage, Armchair);
        });
        game.Session.DismissPopups();
        var onDisk = new Dictionary<string, byte[]>();
        NetworkClient.Instance.networkCore.SavedQueueOutdated += () =>
        {
            if (isAnswerRead && onDisk.Count == 0 && NetworkClient.Instance.networkCore.IsIdle)
                onDisk = DeviceFiles(game.World.Folders.Data).ToDictionary(path => path, File.ReadAllBytes);
        };

        line.Held = DefineValues.GetEpisodeSaveURI(EPISODE_TYPE.CAREER);
        game.Session.Place(game.Session.Slot(Armchair));
        if (isAnswerRead)
        {
            line.Release();
            game.Session.RunUntil(() => onDisk.Count > 0);
            PutBack(onDisk, game.World.Folders.Data);
        }

        ComeBackAfterKill(game, isOffline: isNextRunOffline);

        var (coins, placed) = (0, 0);
        game.Session.EditAccount(account =>
            (coins, placed) = (account.Coins, account.RoomOf(Cottage).Placed.GetValueOrDefault((Cottage * 100) + Armchair, -1)));
        var room = DataManager.EpisodeProgress.episodeProgressInfo.Single(room => room.episodeCode == Cottage);
        Assert.InRange(coins, 0, 999);
        Assert.Equal((coins, placed), (DataManager.MyInfo.coin, room.selectedSlotItems[Armchair - 1]));
    }

    // Killed the moment the server has the deed, the device has only what was on disk as it was posted, and an offline run keeps it.
    [Theory]
    [InlineData("room")]
    [InlineData("extra coins")] // bought with jewels
    [InlineData("win")] // which would otherwise leave the device offering the level again
    public void A_deed_that_the_server_has_as_the_game_is_killed_leaves_the_device_with_what_the_server_has(string deed)
    {
        const int Cottage = 10011;
        const int Armchair = 7;
        using var game = new InstalledGame(new WorldOptions());
        var line = new GatedTransport(game.Session.Server) { IsServedAtOnce = true };
        game.World.Web.Transport = line;

        // A win is played in the period event, whose tickets the save holds as well.
        var level = deed == "win" ? 20 : 2;
        if (deed == "win")
            game.Session.JumpTo(LiveEvent.PeriodEpisode);
        game.Session.OpenLobby(level, account =>
        {
            (account.Coins, account.Jewels, account.LastWin) = (1000, 100, new PaidWin(1, 80));
            GameSession.Furnish(account, Cottage, Armchair);
        });
        game.Session.DismissPopups();
        if (deed == "win")
        {
            Net_LevelStart(level, _ => { });
            game.Session.WaitForServer();
        }

        var onDisk = new Dictionary<string, byte[]>();
        line.Posting += () => onDisk = DeviceFiles(game.World.Folders.Data).ToDictionary(path => path, File.ReadAllBytes);

        line.Held = deed switch
        {
            "room" => DefineValues.GetEpisodeSaveURI(EPISODE_TYPE.CAREER),
            "win" => Seabrook.Game.Server.Net_LevelEnd.Path,
            _ => Seabrook.Game.Server.Net_LevelEnd_ExtraCoins.Path,
        };
        if (deed == "room")
            game.Session.Place(game.Session.Slot(Armchair));
        else if (deed == "win")
            Net_LevelEnd(new NetLevelEndParams { gid = level, gameResult = true, earnCoins = 80, earnPeriodCurrency = 7 }, onComplete: null);
        else
            Net_LevelEnd_ExtraCoins(1, earnCoins: 80, watchAd: false, useCash: true, onComplete: null);
        game.Session.RunUntil(() => onDisk.Count > 0);
        PutBack(onDisk, game.World.Folders.Data);
        ComeBackAfterKill(game, isOffline: true);

        var onServer = game.Session.ServerHoldings();
        var serverTickets = 0;
        game.Session.EditAccount(account => serverTickets = account.ProgressIn(LiveEvent.PeriodEpisode).Count);
        Assert.NotEqual((level, 1000, 100, 0), (onServer.Level, onServer.Coins, onServer.Jewels, serverTickets));
        var tickets = DataManager.UserInfo.periodEpisodeInfo?.currency ?? 0;
        Assert.Equal(
            (onServer.Level, onServer.Coins, onServer.Jewels, serverTickets),
            (DataManager.MyInfo.current_game_level, DataManager.MyInfo.coin, DataManager.MyInfo.cash, tickets));
    }

    // Killed while the answer is on its way, the raise is replayed or waits offline; either way only the device's save can hold what
    // it paid and earned, and a run that starts offline would let the jewels be spent again.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Extra_coins_that_the_server_has_paid_outlive_a_kill(bool isNextRunOffline)
    {
        const int Level = 29;
        using var game = new InstalledGame(new WorldOptions());
        var line = new GatedTransport(game.Session.Server) { IsServedAtOnce = true };
        game.World.Web.Transport = line;
        game.Session.OpenLobby(level: Level + 1, account => (account.Jewels, account.LastWin) = (100, new PaidWin(Level, 80)));
        game.Session.DismissPopups();

        line.Held = Seabrook.Game.Server.Net_LevelEnd_ExtraCoins.Path;
        Net_LevelEnd_ExtraCoins(Level, earnCoins: 80, watchAd: false, useCash: true, onComplete: null);
        game.Session.Run(1);
        ComeBackAfterKill(game, isOffline: isNextRunOffline);

        var onServer = game.Session.ServerHoldings();
        Assert.Equal(75, onServer.Jewels);
        Assert.Equal(onServer, (DataManager.MyInfo.current_game_level, DataManager.MyInfo.coin, DataManager.MyInfo.cash));
    }

    [Theory]
    [InlineData("a=old b=old a.tmp=ne", "old")]
    [InlineData("a=old b=old a.tmp=new b.tmp=ne", "old")]
    [InlineData("a=new b=old b.tmp=new", "new")]
    public void A_pair_of_files_is_all_old_or_all_new_wherever_its_writing_stopped(string files, string expected)
    {
        using var scratch = new FolderSet(dataFolder: null);
        foreach (var file in files.Split().Select(file => file.Split('=')))
            File.WriteAllText(Path.Combine(scratch.Data, file[0]), file[1]);

        var (first, second) = (Path.Combine(scratch.Data, "a"), Path.Combine(scratch.Data, "b"));
        AtomicFile.FinishPair(first, second);

        Assert.Equal((expected, expected), (File.ReadAllText(first), File.ReadAllText(second)));
    }

    /// <summary>Starts the game again after a kill, online or not, and lets a later login bring the device and the server together.</summary>
    private static void ComeBackAfterKill(InstalledGame game, bool isOffline)
    {
        game.World.Web.IsOffline = isOffline;
        game.Restart(isKilled: true);
        game.Session.OpenLobby();
        game.World.Web.IsOffline = false;
        game.Session.WaitForServer();
    }

    // What the server keeps in the same folder is its own, and a kill does not touch it.
    private static IEnumerable<string> DeviceFiles(string folder) => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .Where(path => !Path.GetFileName(path).StartsWith("server.db", StringComparison.Ordinal));

    /// <summary>Puts the device's files back as they were, as a kill at that moment would have left them.</summary>
    private static void PutBack(Dictionary<string, byte[]> onDisk, string folder)
    {
        foreach (var path in DeviceFiles(folder).Except(onDisk.Keys))
            File.Delete(path);
        foreach (var (path, bytes) in onDisk)
            File.WriteAllBytes(path, bytes);
    }

    /// <summary>Goes online, lets the queued deeds be replayed in this run or, killed first, the next, and logs in after a quit.</summary>
    private static void ReplayAndLogInAgain(InstalledGame game, bool isKilled)
    {
        game.World.Web.IsOffline = false;
        if (isKilled)
            game.Restart(isKilled: true);
        else
            game.Session.WaitForServer();
        game.Restart();
        game.Session.OpenLobby();
    }
}
