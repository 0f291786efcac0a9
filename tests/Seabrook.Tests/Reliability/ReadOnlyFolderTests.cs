using Seabrook.LocalServer;

namespace Seabrook.Tests;

public sealed class ReadOnlyFolderTests
{
    /// <summary>
    /// Plays on after the folder can no longer be written, losing the focus now and then, until the game stops; then the rights come
    /// back and the next run starts from what was saved.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_folder_that_turns_read_only_in_play_is_told_once_and_the_game_stops_without_an_error(bool offline)
    {
        using var game = new InstalledGame(new WorldOptions { Seed = 5, IsOffline = offline });
        var player = new SimulatedPlayer(game, new Random(5));
        game.Launch();
        player.PlayUntil(() => game.IsInLobby && DataManager.MyInfo.current_game_level >= 3);
        var savedLevel = DataManager.MyInfo.current_game_level;
        var stops = 0;
        game.World.Log.Received += line => stops += line.Message.Contains("cannot be saved, and stops") ? 1 : 0;

        using (new ReadOnlyFolder(Folders.Data))
        {
            for (var glance = 0; !game.World.IsQuitRequested && glance < 2000; glance++)
            {
                if (glance % 40 == 0)
                    game.PutAside(TimeSpan.FromMinutes(5));
                player.Act();
            }

            Assert.True(game.World.IsQuitRequested, string.Join('\n', game.Diary.Trail));
            Assert.Equal(1, stops);
            Assert.Empty(game.Faults);
            game.World.Quit();
            Assert.Empty(game.Faults);
        }

        game.World.Web.IsOffline = false;
        game.Restart(isKilled: true);
        player.PlayUntil(() => game.IsInLobby);
        Assert.True(DataManager.MyInfo.current_game_level >= savedLevel);
        Assert.Empty(game.Faults.Concat(game.Ledger.Mismatches));
    }

    public enum Leaving
    {
        StartsLevel,

        /// <summary>The level starts as an ad pays out, after the notice has come up while the ad had the screen.</summary>
        StartsLevelAfterAnAd,
        GivesUp,
    }

    /// <summary>
    /// The folder turns read-only just before the player starts a level from the lobby, or gives one up: once the notice is up it stays
    /// on top, through whatever was on its way or comes after it, until it closes the game.
    /// </summary>
    [Theory]
    [InlineData(Leaving.StartsLevel)]
    [InlineData(Leaving.StartsLevelAfterAnAd)]
    [InlineData(Leaving.GivesUp)]
    public void A_save_that_fails_on_the_way_to_another_scene_is_told_until_it_closes_the_game(Leaving leaving)
    {
        using var session = new GameSession(new WorldOptions { Seed = 3 });
        session.StartServerWithoutTutorials();
        session.OpenLobby(level: 2);
        session.DismissPopups();
        session.Tap(session.Find<UILobbyStartButton>());
        var start = session.WaitForPopup<LevelStartPopupBase>();
        if (leaving == Leaving.GivesUp)
        {
            session.TapButton("Common_Play");
            session.RunUntil(() => session.Board is not null && !SceneController.IsSwitching);
            session.RunUntil(() => session.Find<InputController>().TouchEnable() || session.Popup is not null);
            session.Popup?.Close();
            session.RunUntil(() => session.Find<InputController>().TouchEnable());
        }

        var scene = SceneController.ThisSceneName;
        using (new ReadOnlyFolder(Folders.Data))
        {
            switch (leaving)
            {
                case Leaving.GivesUp:
                    session.ShowPopup<PopUpOptionIngame>(library => library.IngameOptionPopUp);
                    session.TapButton("Common_Quit");
                    session.Run(1.5f);
                    session.TapButton("Common_Quit");
                    break;
                case Leaving.StartsLevel:
                    session.TapButton("Common_Play");
                    break;
                case Leaving.StartsLevelAfterAnAd:
                    // The ad takes the screen, and the save as the game goes into the background fails.
                    session.World.SetFocus(false);
                    session.World.SetFocus(true);
                    session.Run(1 / 60f);
                    Assert.IsType<ErrorPopup>(session.Popup);
                    start.RewardADResult(true);
                    break;
            }

            ErrorPopup? notice = null;
            for (var frame = 0; frame < 600; frame++)
            {
                session.Run(1 / 60f);
                notice ??= session.Popup as ErrorPopup;
                // Neither the level's curtain nor a wait that began before it covers the notice.
                if (notice is not null)
                    Assert.True(session.Popup == notice && !UILoadingBlocker.Instance.IsEnterFX() && !UILoadingBlocker.Instance.IsShown);
            }

            Assert.NotNull(notice);
            if (leaving == Leaving.StartsLevelAfterAnAd)
                Assert.Equal((scene, false), (SceneController.ThisSceneName, SceneController.IsSwitching));
            Assert.Single(session.World.Log.Problems, line => line.Message.Contains("cannot be saved, and stops"));
            Assert.False(session.World.IsQuitRequested);
            session.TapButton("Common_OK");
            session.RunUntil(() => session.World.IsQuitRequested);
        }
    }

    /// <summary>
    /// The folder turns read-only as the player presses Play, or while the board is on its way: the notice stands over the lobby as
    /// it was, or over the level's own board, never over a board that did not start.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_that_fails_as_a_level_starts_leaves_the_lobby_or_the_board_whole_under_its_notice(bool failsOnTheWay)
    {
        using var session = new GameSession(new WorldOptions { Seed = 3 });
        session.StartServerWithoutTutorials();
        session.OpenLobby(level: 2);
        session.DismissPopups();
        var play = session.Find<UILobbyStartButton>().Node;
        var playAt = play.Position;
        session.Tap(play);
        session.WaitForPopup<LevelStartPopupBase>();
        var record = HearthtaleGlobalDataStorage.Instance.loadLevelData!;
        if (failsOnTheWay)
        {
            session.TapButton("Common_Play");
            session.RunUntil(() => SceneController.IsSwitching);
        }

        using (new ReadOnlyFolder(Folders.Data))
        {
            if (failsOnTheWay)
            {
                // Going into the background saves everything, which now fails while the board is loading.
                session.World.SetFocus(false);
                session.World.SetFocus(true);
            }
            else
                session.TapButton("Common_Play");

            session.Run(10);
            Assert.IsType<ErrorPopup>(session.Popup);
            if (failsOnTheWay)
            {
                Assert.NotNull(session.Board);
                var level = IngameDataStorage.Instance;
                Assert.Equal(
                    (record.gid, record.move, record.goal_data.Split('/').Length),
                    (level.loadedLevelData.gid, level.moveCount.Value, level.goalCodes.Count));
            }
            else
            {
                Assert.Equal(EnumSceneNames._2_Lobby, SceneController.ThisSceneName);
                Assert.Equal(playAt, play.Position);
            }

            session.TapButton("Common_OK");
            session.RunUntil(() => session.World.IsQuitRequested);
        }
    }

    /// <summary>Trying a level again when the folder has turned read-only leaves the board that was played under the notice.</summary>
    [Fact]
    public void A_save_that_fails_as_a_level_is_tried_again_leaves_the_board_under_its_notice()
    {
        using var session = new GameSession(new WorldOptions { Seed = 3 });
        session.StartServerWithoutTutorials();
        session.OpenLobby(level: 2);
        session.DismissPopups();
        session.Tap(session.Find<UILobbyStartButton>());
        session.WaitForPopup<LevelStartPopupBase>();
        session.TapButton("Common_Play");
        session.RunUntil(() => session.Board is not null && !SceneController.IsSwitching);
        session.RunUntil(() => session.Find<InputController>().TouchEnable() || session.Popup is not null);
        session.Popup?.Close();
        session.RunUntil(() => session.Find<InputController>().TouchEnable());
        var board = GameManager.Instance;
        session.ShowPopup<PopUpLevelRestart>(library => library.PopUpLevelRestart);

        using (new ReadOnlyFolder(Folders.Data))
        {
            session.TapButton("Level_Try_Again");
            session.Run(10);

            Assert.IsType<ErrorPopup>(session.Popup);
            Assert.Same(board, session.Board);
            Assert.False(board.IsLevelFinish);
            session.TapButton("Common_OK");
            session.RunUntil(() => session.World.IsQuitRequested);
        }
    }

    /// <summary>
    /// A server whose folder turns read-only tells of it in one line, with no trace, however many requests fail; it tells again only
    /// once its accounts have been written since.
    /// </summary>
    [Fact]
    public void A_server_that_cannot_write_its_accounts_tells_of_it_once_until_it_has_written_again()
    {
        var folder = Directory.CreateTempSubdirectory("seabrook-server-");
        var (lines, faults) = (new List<string>(), new List<Exception>());
        var newcomer = WebRequest.PostJson(
            "http://127.0.0.1/api/game/start", """{"tb_uid":"","device_id":"newcomer","messageIdx":20000,"gid":1}""");
        using (var server = new LocalBackend(
            new BackendOptions { DataFolder = folder.FullName, OnFault = faults.Add, OnStorageTrouble = lines.Add }))
        {
            for (var spell = 0; spell < 2; spell++)
            {
                using (new ReadOnlyFolder(folder.FullName))
                {
                    for (var request = 0; request < 3; request++)
                        Assert.Equal(500, server.Answer(newcomer).StatusCode);
                }

                server.Edit("regular", account => account.Coins++);
            }
        }

        folder.Delete(recursive: true);
        Assert.Empty(faults);
        Assert.Equal(
            ["cannot be written", "written again", "cannot be written", "written again"],
            lines.Select(line => line.Contains("cannot be written") ? "cannot be written" : line.Contains("written again") ? "written again" : line));
        Assert.All(lines, line => Assert.DoesNotContain('\n', line));
    }
}
