/*
 * Plays one seeded game under three culture names and demands that the labels shown, the requests
 * sent and the final save come out the same, line for line.
 */
namespace Seabrook.Tests;

public sealed class LocaleTests
{
    [Fact]
    public void The_same_play_shows_sends_and_saves_the_same_in_a_German_and_a_Turkish_locale()
    {
        var expected = Transcript(cultureName: "");

        Assert.Equal(expected, Transcript("de-DE"));
        Assert.Equal(expected, Transcript("tr-TR"));
    }

    /// <summary>Every text on screen, every request and the save, over a minute or two of a curious player.</summary>
    private static List<string> Transcript(string cultureName)
    {
        // Opened before the game and so disposed after it, which keeps the culture in force from
        // launch to shutdown.
        using var culture = new CultureScope(cultureName);
        using var game = new InstalledGame(new WorldOptions { Seed = 3 });
        List<string> lines = [];
        game.Asking += request => lines.Add(request.Url.Contains("/api/") ? request.BodyText : request.Url);
        game.Session.OpenLobby(level: 30, account => (account.Coins, account.Jewels) = (12345, 2345));

        var player = new SimulatedPlayer(game, new Random(3)) { Curiosity = 0.8 };
        for (var gesture = 0; gesture < 300; gesture++)
        {
            player.Act();
            lines.Add(string.Join('|', game.World.Objects.All<Label>().Select(label => label.Text)));
        }

        Assert.Empty(game.Faults);
        lines.Add(FieldJson.ToJson(DataManager.UserInfo));
        // The device's identifier and the folder's path may differ between runs, so fixed words
        // replace them; ConvertAll does it at once, while the game is still open.
        return lines.ConvertAll(line => line.Replace(DefineValues.DeviceUniqueID, "device").Replace(Folders.Data, "folder"));
    }
}
