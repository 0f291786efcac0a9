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

    /// <summary>
    /// The folder turns read-only just before the player starts a level from the lobby, or gives one up: once the notice is up it stays
    /// on top, through whatever was on its way, until it closes the game.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_that_fails_on_the_way_to_another_scene_is_told_until_it_closes_the_game(bool givesUp)
    {
        using var session = new GameSession(new WorldOptions { Seed = 3 });
        session.StartServerWithoutTutorials();
        session.OpenLobby(level: 2);
        session.DismissPopups();
        session.Tap(session.Find<UILobbyStartButton>());
        session.WaitForPopup<LevelStartPopupBase>();
        if (givesUp)
        {
            session.TapButton("Common_Play");
            session.RunUntil(() => session.Board is not null && !SceneController.IsSwitching);
            session.RunUntil(() => session.Find<InputController>().TouchEnable() || session.Popup is not null);
            session.Popup?.Close();
            session.RunUntil(() => session.Find<InputController>().TouchEnable());
        }

        using (new ReadOnlyFolder(Folders.Data))
        {
            if (givesUp)
            {
                session.ShowPopup<PopUpOptionIngame>(library => library.IngameOptionPopUp);
                session.TapButton("Common_Quit");
                session.Run(1.5f);
                session.TapButton("Common_Quit");
            }
            else
                session.TapButton("Common_Play");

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
            Assert.Single(session.World.Log.Problems, line => line.Message.Contains("cannot be saved, and stops"));
            Assert.False(session.World.IsQuitRequested);
            session.TapButton("Common_OK");
            session.RunUntil(() => session.World.IsQuitRequested);
        }
    }
}
