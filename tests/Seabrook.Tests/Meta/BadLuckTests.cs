/*
 * Drives a whole game session through badly timed answers, errors and restarts, and checks that
 * the player ends up somewhere playable with lives, items and progress intact. Time moves when a
 * test calls Run, RunUntil or a similar session method, so the order of those calls decides what
 * is in flight at the critical moment. Traffic first passes through _line, which keeps back
 * requests that match Held until Release. Some tests swap that transport for a ScriptedTransport
 * that chooses the answers, after which _line has no more say. Dispose ends each test by asserting
 * that the session recorded no faults.
 */
using Seabrook.LocalServer;
using Seabrook.Playtest;

namespace Seabrook.Tests;

/// <summary>Late answers, failures and interruptions at the worst moment, from which the player must still be able to play on.</summary>
public sealed class BadLuckTests : IDisposable
{
    /// <summary>
    /// The field initialiser runs before the constructor body, which needs the session's server to
    /// build the gate. The test framework makes a new instance for each case, so no session is
    /// shared.
    /// </summary>
    private readonly GameSession _session = new();
    private readonly GatedTransport _line;

    public BadLuckTests() => _session.World.Web.Transport = _line = new GatedTransport(_session.Server);

    /// <summary>
    /// Looked up afresh at each use, since a restart replaces the lobby and a stored node would
    /// belong to the old one.
    /// </summary>
    private Node StartButton => _session.Find<UILobbyStartButton>().Node;

    [Fact]
    public void The_lobby_waits_for_a_win_to_be_paid()
    {
        StartLevel(2);
        _session.RunUntil(() => _session.Popup is PopUpLevelStartSlidePopUp);
        // Set once the start popup is up, when the level's start has been answered, so that the
        // report of the win is what gets held.
        _line.Held = Net_LevelEnd.Path;
        Assert.Equal(RunResult.Won, new LevelPlayer(_session).PlayToEnd());
        _session.Run(6);

        // OK is pressed while the win is still unpaid, and the answer is let through three seconds
        // later. The lobby must then show 3, the level after the one won.
        _session.TapButton("Common_OK");
        _session.Run(3);
        _line.Release();
        _session.WaitForLobby();

        Assert.Equal("3", LobbyScene.Instance.playLevelNo.Text);
    }

    [Fact]
    public void A_win_that_is_paid_after_a_restart_leaves_the_next_save_alone()
    {
        StartLevel(2);
        _session.RunUntil(() => _session.Popup is PopUpLevelStartSlidePopUp);
        _line.Held = Net_LevelEnd.Path;
        Assert.Equal(RunResult.Won, new LevelPlayer(_session).PlayToEnd());
        _session.Run(6);

        SceneController.ResetAndRestartGame();
        _session.Run(0.5f);
        // The snapshot is taken after the restart and before the late answer, so a change shows
        // that the old session's win leaked into the new save. The login afterwards reads level 3
        // from the server, where the win does count.
        var afresh = (DataManager.MyInfo.current_game_level, DataManager.MyInfo.coin);
        _line.Release();
        _session.Run(0.5f);

        Assert.Equal(afresh, (DataManager.MyInfo.current_game_level, DataManager.MyInfo.coin));
        _session.LogIn();
        Assert.Equal(3, DataManager.MyInfo.current_game_level);
    }

    [Fact]
    public void No_tap_gets_through_the_curtain_when_another_wait_ends()
    {
        _line.Held = Net_LevelStart.Path;
        StartLevel(2);
        _session.Run(2);

        // Stands for the end of some other wait. The level's start is still held, so its curtain
        // must keep every control out of reach.
        UILoadingBlocker.Instance.CloseLoadingBlocker();

        Assert.Empty(_session.ControlsInReach());
    }

    [Fact]
    public void A_level_that_the_server_refuses_takes_its_curtain_away_and_costs_no_life()
    {
        EnterLobby(2);
        // Installed after the lobby is open, since from here on each request is refused, whatever
        // its address.
        _session.World.Web.Transport = new ScriptedTransport(_ => WebResponse.Answer("""{"result":false,"error":2}""", 400));

        TapPlay();
        _session.Run(3);
        _session.DismissPopups();

        Assert.False(UILoadingBlocker.Instance.IsEnterFX());
        Assert.True(_session.CanTap(StartButton));
        Assert.Equal(DefineValues.MAX_LIFE, LifeSystem.Instance.CurrentLifeCount);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.4f)]
    public void A_restart_on_the_way_into_a_level_takes_the_curtain_and_the_level_with_it(float seconds)
    {
        StartLevel(2);
        _session.Run(seconds);

        SceneController.ResetAndRestartGame();
        _session.OpenLobby();
        _session.DismissPopups();
        Assert.True(_session.CanTap(StartButton));

        // The next curtain outlasts its animation, and must not start the board that has gone.
        _line.Held = Net_LevelStart.Path;
        TapPlay();
        _session.Run(3);
        Assert.True(UILoadingBlocker.Instance.IsEnterFX());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fatal_error_on_the_way_into_a_level_leaves_only_the_way_back_to_the_title_and_costs_no_life(bool isSweptAway)
    {
        // The start waits for the level's record, in flight, to be answered, and the answer is a fatal error.
        EnterLobby(10);
        _line.Held = Net_LevelLoad.Path;
        LobbyScene.Instance.PrepareLevelData();
        _session.Run(0.5f);
        TapPlay();
        _session.Run(0.5f);
        // The gate moves to the level's start before the load is answered, so a start sent on the
        // strength of that answer is caught as well.
        _line.Held = Net_LevelStart.Path;
        _line.Release(WebResponse.Answer("""{"result":false,"error":444}""", 500));
        _session.Run(0.5f);

        // Late answers would put their own popups in the error's place, or lead on to the board as the failed start does.
        if (isSweptAway)
        {
            // Sweeps the error away and puts another popup in its place; the assertion below still
            // expects an ErrorPopup to be on top in the end.
            PopupManager.Instance.ClearAll();
            PopupManager.Instance.ShowPopup(PopupLibrary.Instance.BuyLifePopup, showAfterActiveIsClosed: false);
        }

        // The gate is opened before the release, so that follow-up requests are not held in turn.
        // What was waiting is then failed rather than answered.
        _line.Held = null;
        _line.Release(succeeds: false);
        _session.Run(3);

        Assert.Equal(EnumSceneNames._2_Lobby, SceneController.ThisSceneName);
        // The game must still be in the lobby until the popup is closed; closing it is what leads
        // to the title.
        Assert.IsType<ErrorPopup>(_session.Popup).Close();
        _session.Run(1);
        Assert.Equal(EnumSceneNames._1_Login, SceneController.ThisSceneName);

        // The try never reached its board.
        _session.OpenLobby();
        Assert.Equal(DefineValues.MAX_LIFE, LifeSystem.Instance.CurrentLifeCount);
    }

    [Fact]
    public void After_a_restart_whose_login_failed_the_first_level_started_leads_back_to_the_account()
    {
        EnterLobby(10);
        NetworkMessageFunctions.Net_TutorialFinish(Enum_TutorialCode.FirstSlot);
        // The tutorial report has to be answered before the line goes offline, or it would be lost
        // with the connection.
        _session.WaitForServer();
        _session.World.Web.IsOffline = true;
        SceneController.ResetAndRestartGame();
        _session.OpenLobby();
        _session.DismissPopups();
        // Level 1 shows that the failed login left a blank save on the device, not the account at
        // level 10. Without this check the last assertion could pass with no account ever lost.
        Assert.Equal(1, DataManager.MyInfo.current_game_level);

        _session.World.Web.IsOffline = false;
        TapPlay();
        _session.OpenLobby();

        Assert.Equal(10, DataManager.MyInfo.current_game_level);
    }

    [Fact]
    public void A_fatal_error_that_comes_as_the_board_opens_still_restarts_the_game()
    {
        EnterLobby(10);
        AnswerAdViewsWithAFatalError();

        TapPlay();
        // Sent straight after the press on Play with no time run between, so that the error is
        // answered while the board is opening. The title must come up without any popup being
        // pressed here.
        NetworkMessageFunctions.Net_ADView(TO_SERVER_LOG_ADID.ADD_COIN);
        _session.Run(3);

        Assert.Equal(EnumSceneNames._1_Login, SceneController.ThisSceneName);
    }

    /// <summary>
    /// Trying a lost level again loads the board afresh, which takes the popups with it. A fatal error told just before the try is
    /// answered keeps its popup on the board; one told as the board loads has lost it, and the game restarts. Neither may leave a
    /// board that waits for ever for the curtain that the error took away.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fatal_error_that_comes_as_a_level_is_tried_again_still_leads_to_a_restart(bool comesFirst)
    {
        StartLevel(10);
        _session.RunUntil(() => _session.Popup is PopUpLevelStartSlidePopUp);
        _session.ShowPopup<PopUpLevelRestart>(library => library.PopUpLevelRestart);
        _session.Run(1);
        AnswerAdViewsWithAFatalError();

        // The same report goes out on one side or the other of the press, and no time runs between
        // the two calls, so their order is the whole difference between the cases.
        if (comesFirst)
            NetworkMessageFunctions.Net_ADView(TO_SERVER_LOG_ADID.ADD_COIN);
        _session.TapButton("Level_Try_Again");
        if (!comesFirst)
            NetworkMessageFunctions.Net_ADView(TO_SERVER_LOG_ADID.ADD_COIN);
        _session.Run(3);

        // The error's popup survives in this case and has to be pressed; in the other the game
        // must reach the title unaided.
        if (comesFirst)
        {
            Assert.IsType<ErrorPopup>(_session.Popup);
            _session.TapButton("Common_OK");
            _session.Run(3);
        }

        Assert.Equal(EnumSceneNames._1_Login, SceneController.ThisSceneName);
    }

    [Fact]
    public void A_wait_that_begins_after_a_fatal_error_leaves_its_popup_to_be_pressed()
    {
        EnterLobby(10);
        AnswerAdViewsWithAFatalError();

        NetworkMessageFunctions.Net_ADView(TO_SERVER_LOG_ADID.ADD_COIN);
        _session.RunUntil(() => _session.Popup is ErrorPopup);

        // A request sent just before, whose handler shows the blocker on its way to another scene.
        UILoadingBlocker.Instance.ShowLoadingBlocker(bHideLoadingAnimation: false);
        _session.Run(1);
        _session.TapButton("Common_OK");
        _session.Run(3);

        Assert.Equal(EnumSceneNames._1_Login, SceneController.ThisSceneName);
    }

    [Fact]
    public void A_piece_placed_on_a_save_that_the_server_disowns_is_forgotten_with_it()
    {
        EnterLobby(10);
        _session.World.Web.IsOffline = true;
        SceneController.ResetAndRestartGame();
        _session.OpenLobby();
        _session.DismissPopups();
        _session.World.Web.IsOffline = false;

        // The server refuses the piece, as the save has no account, and then tells the device that it knows it: the game restarts.
        var server = new InProcessTransport(_session.Server);
        // The lambda below captures this variable, not its value, so assigning it later changes
        // which requests fail. No address used here ends in "none", so at first none does.
        var loses = "none";
        _session.World.Web.Transport = new ScriptedTransport(request => request.Url.EndsWith(loses, StringComparison.Ordinal)
            ? WebResponse.Answer("", 502)
            : server.SendAsync(request, _ => { }, default).Result);
        _session.Place(_session.Slot(1));
        _session.RunUntil(() => LoginScene.InstanceOrNull is not null);
        // From now on the rooms' answer is lost. Were it to arrive, the server's rooms would cover
        // up a piece left behind on the device.
        loses = Net_EpisodeProgressInfo.Path;
        _session.OpenLobby();

        var room = DataManager.EpisodeProgress.episodeProgressInfo.Single(room => room.episodeCode == DataManager.CurrentEpisodeCode);
        // Slot 1 is index 0 here, and -1 marks a slot with nothing chosen.
        Assert.Equal(-1, room.selectedSlotItems[0]);
    }

    [Fact]
    public void A_piece_answered_with_a_fatal_error_is_gone_from_the_room_that_the_restart_opens_without_the_servers_rooms()
    {
        EnterLobby(10);
        var server = new InProcessTransport(_session.Server);
        var loses = "none";
        // The save of a room is answered with error 442, an address ending in loses gets a 502,
        // and everything else reaches the server. Result waits on the spot, as the script must
        // return a finished answer.
        _session.World.Web.Transport = new ScriptedTransport(request =>
            request.Url.EndsWith(DefineValues.GetEpisodeSaveURI(EPISODE_TYPE.CAREER), StringComparison.Ordinal)
                ? WebResponse.Answer("""{"result":false,"error":442}""", 500)
                : request.Url.EndsWith(loses, StringComparison.Ordinal)
                    ? WebResponse.Answer("", 502)
                    : server.SendAsync(request, _ => { }, default).Result);

        _session.Place(_session.Slot(1));
        _session.RunUntil(() => _session.Popup is ErrorPopup);
        // Set while the popup is still open, because closing it starts the restart and with it the
        // login that asks for the rooms.
        loses = Net_EpisodeProgressInfo.Path;
        _session.Popup!.Close();
        _session.OpenLobby();

        var room = DataManager.EpisodeProgress.episodeProgressInfo.Single(room => room.episodeCode == DataManager.CurrentEpisodeCode);
        Assert.Equal(-1, room.selectedSlotItems[0]);
    }

    [Fact]
    public void Rooms_whose_answer_is_lost_at_the_login_are_asked_for_again()
    {
        // The server has the request, but its answer never gets back to the device.
        var server = new InProcessTransport(_session.Server);
        var lost = 0;
        _session.World.Web.Transport = new ScriptedTransport(request =>
        {
            var answer = server.SendAsync(request, _ => { }, default).Result;
            // The counter moves only when the address matches, thanks to the short-circuit. The
            // first request for the rooms sees 0 and gets an empty answer; the second sees 1 and
            // gets the real one.
            return request.Url.EndsWith(Net_EpisodeProgressInfo.Path, StringComparison.Ordinal) && lost++ == 0 ? WebResponse.Answer("") : answer;
        });
        EnterLobby(10);

        var owned = new List<int>();
        _session.EditAccount(account => owned = [.. account.RoomOf(account.CurrentEpisode).Bought.Order()]);
        // Guards the comparison below, which two empty lists would satisfy. Both sides are sorted,
        // so the order of purchase does not matter.
        Assert.NotEmpty(owned);
        Assert.Equal(owned, DataManager.EpisodeProgress.CurrentEpisodeProgressInfo.boughtSlotItems.Order());
    }

    [Fact]
    public void A_room_that_arrives_after_a_restart_is_left_for_the_title_screen()
    {
        _session.OpenLobby(16, account =>
        {
            GameSession.Furnish(account, 10011);
            GameSession.Furnish(account, 10012);
        });
        _session.DismissPopups();
        var shown = _session.Room.episodeData?.EpisodeCode;
        // The room on show must differ from the one about to be loaded, or the last assertion
        // could not tell whether the late room had been put in place.
        Assert.NotEqual(10021, shown);
        _line.Held = "episodedata002-1";
        var lobby = LobbyScene.Instance;
        lobby.episodeDataContainer.LoadEpisodeData(2, 1, lobby.uiSlotItemSelectWindow, null, isUserSwitch: true);
        _session.Run(0.5f);

        SceneController.ResetAndRestartGame();
        // Released with no time run since the restart, so the room arrives while the lobby that
        // asked for it is going away.
        _line.Release();
        _session.RunUntil(() => LoginScene.InstanceOrNull is not null);

        Assert.Empty(_session.Faults);
        _session.OpenLobby();
        Assert.Equal(shown, _session.Room.episodeData?.EpisodeCode);
    }

    [Fact]
    public void An_episode_whose_text_file_does_not_come_tells_its_story_all_the_same()
    {
        // Held before the lobby opens and not released, so the text file is missing for the whole
        // test. The check that it is not cached proves that the cutscene really began without it.
        _line.Held = "10021.csv";
        _session.OpenLobby(30, account =>
        {
            GameSession.Furnish(account, 10011);
            GameSession.Furnish(account, 10012);
            account.CurrentEpisode = 10021;
        });

        Assert.True(_session.IsInCutscene);
        Assert.False(LocalizationText.IsCachedEpisodeScriptTextFile(10021));
        Assert.Empty(_session.Faults);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_popup_that_is_swept_away_gives_the_lobby_its_buttons_back(bool isStore)
    {
        EnterLobby(10);
        // The two popups have different types, so they are asked for by their common base.
        _session.ShowPopup<PopupBase>(library => isStore ? library.PopUpJewelStore : library.BuyLifePopup);

        PopupManager.Instance.ClearAll();
        _session.Run(1);

        Assert.NotEmpty(_session.ControlsInReach(StartButton));
    }

    [Fact]
    public void Unlimited_lives_that_ran_out_while_the_machine_slept_start_no_level()
    {
        EnterLobby(10);
        LifeSystem.Instance.AddUnlimitedLife(60);
        // Two minutes outlast the grant of 60. The clock jumps instead of the session running
        // through that time, and with no lives left a stale grant would be the one way into a
        // level.
        _session.World.Clock.Jump(TimeSpan.FromMinutes(2));
        _session.SetLives(0);

        _session.Tap(StartButton);

        Assert.IsType<BonusLifePopup>(_session.Popup);
    }

    [Fact]
    public void An_item_is_not_taught_on_a_level_that_keeps_it_locked()
    {
        _session.LogIn(UIHardItem.UnlockLevel);
        var early = GameTables.Shipped.Levels.First(level => level.gid == UIHardItem.UnlockLevel - 1);
        // The trip through JSON makes a copy, which keeps the shared shipped tables untouched. The
        // callback puts the account at the unlock level while the board belongs to the level
        // before it, so the two disagree about the item.
        _session.OpenLevel(
            FieldJson.FromJson<LevelData>(FieldJson.ToJson(early)), () => DataManager.MyInfo.current_game_level = UIHardItem.UnlockLevel);

        // A win and a loss are both fine; what must not happen is a board that leaves no move to
        // make.
        Assert.NotEqual(RunResult.Stuck, new LevelPlayer(_session).PlayToEnd());
    }

    public void Dispose()
    {
        // The faults are copied out first and asserted last, because a failing assertion before
        // the disposal would leave the session open.
        var faults = _session.Faults.ToList();
        _session.Dispose();
        Assert.Empty(faults);
    }

    // The server counts a level's items as it serves the start or the end; a purchase may land on both sides before the answer does.
    [Theory]
    [InlineData(true, (int)BOOSTER_IID.ROCKET)]
    [InlineData(false, (int)Enum_ItemIID.Hammer)]
    public void Items_bought_while_a_level_is_answered_late_stay_bought(bool isStart, int iid)
    {
        (_line.Held, _line.IsServedAtOnce) = (isStart ? Net_LevelStart.Path : null, true);
        StartLevel(2);
        if (!isStart)
        {
            _session.RunUntil(() => _session.Popup is PopUpLevelStartSlidePopUp);
            _line.Held = Net_LevelEnd.Path;
            new LevelPlayer(_session).PlayToEnd();
        }

        BuyWhileHeldBackAndRelease(iid);
    }

    // A report waits its turn while another deed is in flight, so the server counts a purchase made meanwhile into its answer.
    [Theory]
    [InlineData(true, (int)BOOSTER_IID.ROCKET)]
    [InlineData(false, (int)Enum_ItemIID.Hammer)]
    public void Items_bought_while_a_level_report_waits_its_turn_stay_bought(bool isStart, int iid)
    {
        if (isStart)
        {
            EnterLobby(2);
        }
        else
        {
            StartLevel(2);
            _session.RunUntil(() => _session.Popup is PopUpLevelStartSlidePopUp);
        }

        _line.Held = Net_IngameTutorialFinish.Path;
        NetworkMessageFunctions.Net_IngameTutorialFinish(Enum_Ingame_TutorialCode.Rocket);
        // A moment is needed for the tutorial report to be in flight before the level's report is
        // made, as that is what makes the second one queue.
        _session.Run(0.1f);
        if (isStart)
            TapPlay();
        else
            new LevelPlayer(_session).PlayToEnd();

        BuyWhileHeldBackAndRelease(iid);
    }

    [Fact]
    public void A_drawn_level_is_played_though_the_lobby_answers_for_its_own_level_on_the_way_to_the_board()
    {
        EnterLobby(10);
        _line.Held = Net_LevelLoad.Path;
        LobbyScene.Instance.PrepareLevelData();

        // Only later levels are left to draw from, so the drawn level is never the lobby's own.
        DataManager.LevelData.levelDataList.RemoveAll(record => record.gid <= 10);
        LobbyScene.Instance.OnRandomLevelStart();
        _session.RunUntil(() => _session.Popup is PopUpRandomLevelStart);
        _session.Run(1);
        // Noted before Play is pressed, as the lobby's own record, released right after the press,
        // might overwrite it.
        var drawn = HearthtaleGlobalDataStorage.Instance.loadLevelData!.gid;
        _session.TapButton("Common_Play");
        _line.Release();
        _session.RunUntil(() => SceneController.ThisSceneName == EnumSceneNames.Ingame_LandScape);
        _session.Run(2);

        Assert.Equal(drawn, IngameDataStorage.Instance.loadedLevelData.gid);
    }

    /// <summary>Buys two of an item on both sides while a request is held back, lets everything through, and compares the counts.</summary>
    private void BuyWhileHeldBackAndRelease(int iid)
    {
        // Lets the level's report reach the gate or the queue before anything is bought.
        _session.Run(1);
        _session.EditAccount(account => account.AddItem(iid, 2));
        DataManager.MyInfo.UpdateItemCount(iid, 2);
        // Cleared before the release, so that a report queued behind the held request goes through
        // too.
        _line.Held = null;
        _line.Release();
        _session.Run(1);

        var onServer = 0;
        _session.EditAccount(account => onServer = account.CountOf(iid));
        // An item unknown to the device gives null, which differs from any count, even 0.
        Assert.Equal(onServer, DataManager.MyInfo.GetMyItemInfo(iid)?.item_cnt);
    }

    private void EnterLobby(int level)
    {
        // Slot 1 stays empty while the rest of the current room is furnished, which leaves the
        // tests a place to put a piece.
        _session.OpenLobby(level, account => GameSession.Furnish(account, account.CurrentEpisode, except: 1));
        _session.DismissPopups();
    }

    private void StartLevel(int level)
    {
        EnterLobby(level);
        TapPlay();
    }

    // Answers every ad report with the fatal error 444, and passes every other request to the server.
    private void AnswerAdViewsWithAFatalError()
    {
        var server = new InProcessTransport(_session.Server);
        // Takes the place of _line, so Held and Release have no effect on requests sent
        // afterwards.
        _session.World.Web.Transport = new ScriptedTransport(request => request.Url.EndsWith(Net_ADView.Path, StringComparison.Ordinal)
            ? WebResponse.Answer("""{"result":false,"error":444}""", 500)
            : server.SendAsync(request, _ => { }, default).Result);
    }

    private void TapPlay()
    {
        _session.Tap(StartButton);
        // Gives the popup with the Play button time to open. No time runs after the second press,
        // so callers choose how far the start gets.
        _session.Run(1.5f);
        _session.TapButton("Common_Play");
    }
}
