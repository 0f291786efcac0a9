/*
 * Wins a level offline, restarts online with or without the two queue files, and checks that the
 * lost win is told only when the files are gone.
 */
namespace Seabrook.Tests;

public sealed class LostQueueTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_won_offline_whose_queue_files_are_gone_is_told_as_the_lobby_opens(bool removesQueue)
    {
        using var game = new InstalledGame(new WorldOptions { Seed = 7 });
        var player = new SimulatedPlayer(game, new Random(7)) { Curiosity = 0 };
        game.Launch();
        player.PlayUntil(() => game.IsInLobby && DataManager.MyInfo.current_game_level >= 3);
        var onServer = DataManager.MyInfo.current_game_level;
        game.World.Web.IsOffline = true;
        // The offline win raises the level on the device alone, so onServer remains the level that
        // the server holds.
        player.PlayUntil(() => game.IsInLobby && DataManager.MyInfo.current_game_level > onServer);
        game.World.Quit();
        if (removesQueue)
        {
            File.Delete(Path.Combine(Folders.Data, "MustSendMessages.dat"));
            File.Delete(Path.Combine(Folders.Data, "MustSendMessagesType.dat"));
        }

        game.World.Web.IsOffline = false;
        game.Restart();
        player.PlayUntil(() => game.IsInLobby || game.Session.Popup is ErrorPopup);
        game.Session.Run(3);

        var notice = game.Session.Popup as ErrorPopup;
        // No popup counts as false, as the run that keeps its queue expects; the comma stops a
        // search for level 3 from matching level 30.
        Assert.Equal(removesQueue, notice?.Node.AllBelow<Label>().Any(label => label.Text.Contains($"from level {onServer},")) ?? false);
        // With onServer at 3, the device ends at 3 without the files and at 4 with them.
        Assert.Equal(removesQueue ? onServer : onServer + 1, DataManager.MyInfo.current_game_level);
        Assert.Empty(game.Faults);
    }
}
