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
        PlayUntil(game, player, () => game.IsInLobby && DataManager.MyInfo.current_game_level >= 3);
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
        PlayUntil(game, player, () => game.IsInLobby);
        Assert.True(DataManager.MyInfo.current_game_level >= savedLevel);
        Assert.Empty(game.Faults.Concat(game.Ledger.Mismatches));
    }

    private static void PlayUntil(InstalledGame game, SimulatedPlayer player, Func<bool> hasArrived)
    {
        while (!hasArrived())
        {
            player.Act();
            Assert.False(player.Progress.IsStuck, player.Progress.Situation);
        }
    }
}
