/*
 * Checks that the game survives damaged files in its data folder. The constructor plays a first
 * run that leaves a complete folder and one hammer use still queued. Each test then damages
 * something in that folder, starts a second run on it and looks at what was logged, shown or set
 * aside. Most tests end in AssertWhereTheyWere, which also plays up to a first move; where the
 * save itself is lost, only AssertPlayable applies. The hammer count tells whether the queued use
 * was replayed.
 */
using System.IO.Enumeration;

namespace Seabrook.Tests;

/// <summary>Damages one file of a player who is in the third episode, which is a download, and has offline play still to report.</summary>
public sealed class DamagedFileTests : IDisposable
{
    private const int Level = 30;
    private const int Episode = 10021;

    /// <summary>
    /// Shared by the runs of one test case. xUnit builds a new instance of the class for each case,
    /// so no damage carries over to the next.
    /// </summary>
    private readonly FolderSet _folder = new(dataFolder: null);
    /// <summary>
    /// The yardstick for the queue: a second run that replays the queued use ends with one hammer
    /// fewer, and a run that lost the queue ends with this number.
    /// </summary>
    private readonly int _hammersBeforeUse;

    public DamagedFileTests()
    {
        using var game = NewRun();
        game.Session.OpenLobby(Level, account =>
        {
            account.CurrentEpisode = Episode;
            account.RoomOf(Episode).IsPrologueSeen = true;
        });
        // The connection goes only after the lobby has opened, so that the account is on the
        // server and the hammer use below has to wait in the queue.
        game.World.Web.IsOffline = true;
        _hammersBeforeUse = Hammers;
        NetworkMessageFunctions.Net_IngameItemUse((int)Enum_ItemIID.Hammer);
        game.World.Quit();
    }

    /// <summary>
    /// Emptied leaves no bytes, CutShort the first half, and Noise the same length in random bytes
    /// from a fixed seed, so a case meets the same damage each time.
    /// </summary>
    public enum Damage
    {
        Emptied,
        CutShort,
        Noise,

        /// <summary>A folder in the file's place, which no one can read or write as a file, whatever their rights.</summary>
        Folder,
    }

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The first value is a pattern for the path below the data folder and must match exactly one
    /// file. The last is a part of the expected log line, which leaves out the start of the name
    /// where that varies, as in DeviceUserInfo-*.dat.
    /// </summary>
    [Theory]
    [InlineData("cacheUserInfo.dat", Damage.Emptied, "cacheUserInfo.dat is damaged")]
    [InlineData("cacheLevelData.dat", Damage.CutShort, "cacheLevelData.dat is damaged")]
    [InlineData("cacheEpisodeProgress.dat", Damage.Noise, "cacheEpisodeProgress.dat is damaged")]
    [InlineData("preferences.json", Damage.CutShort, "preferences.json is damaged")]
    [InlineData("device-id", Damage.CutShort, "device-id was damaged")]
    [InlineData("AppEventRestore.json", Damage.Emptied, "AppEventRestore.json is unreadable")]
    [InlineData("Language/*/10021.csv", Damage.CutShort, "10021.csv is damaged")]
    [InlineData("Cache/Bundles/episodedata002-1/*", Damage.Noise, "episodedata002-1 is damaged")]
    [InlineData("cacheGameInfo.dat", Damage.Noise, "cacheGameInfo.dat is damaged")]
    [InlineData("cacheAlteredDecorationSlotInfo.dat", Damage.CutShort, "cacheAlteredDecorationSlotInfo.dat is damaged")]
    [InlineData("device-id.spare", Damage.Noise, "device-id.spare was damaged")]
    [InlineData("DeviceUserInfo-*.dat", Damage.CutShort, ".dat is damaged")]
    [InlineData("Language/*/10021.csv.hash", Damage.Noise, "10021.csv is damaged")]
    [InlineData("Cache/Bundles/cutscenecharacteratlas/*", Damage.CutShort, "cutscenecharacteratlas is damaged")]
    [InlineData("cacheUserInfo.dat", Damage.Folder, "cacheUserInfo.dat cannot be read (it is a folder), and is set aside")]
    [InlineData("cacheLevelData.dat", Damage.Folder, "cacheLevelData.dat cannot be read (it is a folder), and is set aside")]
    [InlineData("cacheEpisodeProgress.dat", Damage.Folder, "cacheEpisodeProgress.dat cannot be read")]
    [InlineData("cacheGameInfo.dat", Damage.Folder, "cacheGameInfo.dat cannot be read")]
    [InlineData("preferences.json", Damage.Folder, "preferences.json cannot be read (it is a folder)")]
    [InlineData("device-id", Damage.Folder, "device-id cannot be read (it is a folder)")]
    [InlineData("device-id.spare", Damage.Folder, "device-id.spare cannot be read")]
    [InlineData("AppEventRestore.json", Damage.Folder, "AppEventRestore.json cannot be read")]
    [InlineData("DeviceUserInfo-*.dat", Damage.Folder, ".dat cannot be read (it is a folder), and is set aside")]
    [InlineData("Language/*/10021.csv", Damage.Folder, "10021.csv cannot be read")]
    [InlineData("Cache/Bundles/episodedata002-1/*", Damage.Folder, ".zip cannot be read (it is a folder)")]
    public void A_damaged_file_is_logged_and_the_player_goes_on_where_they_were(string file, Damage damage, string logLine)
    {
        Spoil(file, damage);

        using var game = NewRun();
        game.Session.OpenLobby();

        Assert.Contains(logLine, File.ReadAllText(Filelogger.PathForTempLogFile(Filelogger.LogFileName)));
        AssertWhereTheyWere(game);
    }

    /// <summary>
    /// The files are separated by spaces, and the number says how many pairs were already set aside
    /// before this damage.
    /// </summary>
    [Theory]
    [InlineData("MustSendMessages.dat", Damage.Noise, 0)]
    [InlineData("MustSendMessages.dat", Damage.Folder, 0)]
    [InlineData("MustSendMessages.dat", Damage.Folder, 1)] // the folder goes with its twin, not where a later write would put it
    [InlineData("MustSendMessages.dat MustSendMessagesType.dat", Damage.Folder, 0)]
    [InlineData("MustSendMessages.dat MustSendMessagesType.dat", Damage.Emptied, 0)]
    public void The_title_screen_tells_of_a_damaged_queue_and_the_player_goes_on_where_they_were(
        string files, Damage damage, int earlierPairs)
    {
        // Both names are checked even where only one file is damaged, since the queue and its list
        // of types must be set aside together.
        string[] pair = ["MustSendMessages.dat", "MustSendMessagesType.dat"];
        // With one earlier pair this writes both names with .damaged, so the new pair has to take
        // .damaged-2. With none the loop does nothing and .damaged is free.
        for (var earlier = 1; earlier <= earlierPairs; earlier++)
        {
            foreach (var file in pair)
                File.WriteAllText(Path.Combine(_folder.Data, file + SuffixOf(earlier)), $"earlier {earlier}");
        }

        foreach (var file in files.Split())
            Spoil(file, damage);

        using var game = NewRun();
        game.Session.OpenTitle();
        // Both files are kept as one pair, under one suffix that no earlier pair has, and the notice names the queue of it.
        var suffix = SuffixOf(earlierPairs + 1);
        var notice = game.Session.Find<ErrorPopup>();
        // The full stop is part of the match: without it, .damaged would also be found in a notice
        // that says .damaged-2.
        Assert.Contains(notice.Node.AllBelow<Label>(), label => label.Text.Contains($"as MustSendMessages.dat{suffix}."));
        // Path.Exists accepts folders too, which File.Exists would not, and a damaged file may be
        // one here.
        Assert.All(pair, file => Assert.True(Path.Exists(Path.Combine(_folder.Data, file + suffix))));
        // Setting the new pair aside must not overwrite an earlier one.
        for (var earlier = 1; earlier <= earlierPairs; earlier++)
        {
            foreach (var file in pair)
                Assert.Equal($"earlier {earlier}", File.ReadAllText(Path.Combine(_folder.Data, file + SuffixOf(earlier))));
        }

        notice.Close();
        // The popup takes some frames to go, and the lobby is opened only after that.
        game.Session.RunUntil(() => notice.IsDestroyed);
        game.Session.OpenLobby();

        Assert.Contains("Decryption error", File.ReadAllText(Filelogger.PathForTempLogFile(Filelogger.LogFileName)));
        // The hammer use was in the queue that was set aside, so it is not replayed and the count
        // is the one from before it.
        Assert.Equal(_hammersBeforeUse, Hammers);
        AssertWhereTheyWere(game);
    }

    /// <summary>Each request names its own path, so the list of their class names is only checked.</summary>
    [Theory]
    [InlineData(Damage.Emptied)]
    [InlineData(Damage.Noise)]
    [InlineData(Damage.Folder)]
    public void A_damaged_list_of_request_names_is_kept_aside_and_the_queue_is_replayed_without_a_word(Damage damage)
    {
        Spoil("MustSendMessagesType.dat", damage);

        using var game = NewRun();
        game.Session.OpenTitle();
        Assert.Null(game.Session.Popup);
        game.Session.OpenLobby();

        Assert.True(Path.Exists(Path.Combine(_folder.Data, "MustSendMessagesType.dat.damaged")));
        // One fewer shows that the queued use was replayed, and only once.
        Assert.Equal(_hammersBeforeUse - 1, Hammers);
        AssertWhereTheyWere(game);
    }

    [Fact]
    public void An_empty_record_in_the_level_cache_is_dropped_and_the_player_goes_on_where_they_were()
    {
        var path = Path.Combine(_folder.Data, "cacheLevelData.dat");
        // The cache is edited as plain JSON text. The null goes in front of the records already
        // there, so these must still load; the comma relies on the list having at least one.
        File.WriteAllText(path, File.ReadAllText(path).Replace("\"levelDataList\":[", "\"levelDataList\":[null,"));

        using var game = NewRun();
        game.Session.OpenLobby();

        Assert.DoesNotContain(null, DataManager.LevelData.levelDataList);
        AssertWhereTheyWere(game);
    }

    /// <summary>The game never reads these back: it writes them whole, adds lines to them, or fetches them again at each start.</summary>
    [Theory]
    [InlineData("crossPromotion_banner.png", Damage.Noise)]
    [InlineData("crossPromotion_icon.png", Damage.Emptied)]
    [InlineData("notifications.json", Damage.Noise)]
    [InlineData("Reports/analytics.jsonl", Damage.Noise)]
    [InlineData("Reports/attribution.jsonl", Damage.CutShort)]
    [InlineData("Reports/crash-reporter.jsonl", Damage.Noise)]
    [InlineData("crossPromotion_banner.png", Damage.Folder)]
    public void A_damaged_file_that_the_game_only_writes_leaves_the_player_where_they_were(string file, Damage damage)
    {
        // Spoil finds only existing files, so this also needs the constructor's run to have
        // written each of those listed.
        Spoil(file, damage);

        using var game = NewRun();
        game.Session.OpenLobby();

        AssertWhereTheyWere(game);
    }

    [Theory]
    [InlineData("Cache")]
    [InlineData("Cache/Bundles")]
    [InlineData("Language")]
    public void A_file_in_a_folders_place_is_set_aside_and_the_player_goes_on_where_they_were(string folder)
    {
        var path = Path.Combine(_folder.Data, folder);
        // The folder must go, with all it holds, before a file can take its name.
        Directory.Delete(path, recursive: true);
        File.WriteAllText(path, "in the way");

        using var game = NewRun();
        game.Session.OpenLobby();

        Assert.Equal("in the way", File.ReadAllText(path + ".damaged"));
        AssertWhereTheyWere(game);
    }

    [Fact]
    public void Without_save_or_connection_the_first_level_can_be_played()
    {
        // With neither a readable save nor a server to log in to, the player's place cannot be
        // known, so the test asks only for a playable level.
        Spoil("cacheUserInfo.dat", Damage.Noise);

        using var game = NewRun(offline: true);
        game.Launch();

        AssertPlayable(game);
    }

    [Theory]
    [InlineData(Damage.Emptied)]
    [InlineData(Damage.Folder)]
    public void The_title_screen_tells_of_a_damaged_database_and_a_new_game_can_be_played(Damage damage)
    {
        Spoil("server.db", damage);

        using var game = NewRun();
        var told = game.Session.EnterPastTheTitleNotice();

        // The database is numbered from the first copy on, unlike the queue files, whose first
        // suffix is a plain .damaged.
        Assert.Contains(told, text => text.Contains("server.db.damaged-1"));
        // A new account is below the device's level, which the notice has told already.
        Assert.IsNotType<ErrorPopup>(game.Session.Popup);
        AssertPlayable(game);
    }

    /// <summary>
    /// Reads the game's static state, so it tells of the latest run and is meaningful once that run
    /// has its account. No entry for the item counts as zero.
    /// </summary>
    private static int Hammers => DataManager.MyInfo.GetMyItemInfo((int)Enum_ItemIID.Hammer)?.item_cnt ?? 0;

    private static void AssertWhereTheyWere(InstalledGame game)
    {
        Assert.Equal((Level, Episode), (DataManager.MyInfo.current_game_level, DataManager.CurrentEpisodeCode));
        // The episode is a download, so its text must be usable again as well as its number being
        // remembered.
        Assert.True(LocalizationText.IsExistCurrentEpisodeText(Episode));
        AssertPlayable(game);
    }

    /// <summary>
    /// Acts until the first move is made or the player is stuck, so a board that opens but takes no
    /// move fails too. The fixed seed makes a failure repeatable.
    /// </summary>
    private static void AssertPlayable(InstalledGame game)
    {
        var player = new SimulatedPlayer(game, new Random(1)) { Curiosity = 0 };
        while (player.Progress is { MovesMade: 0, IsStuck: false })
            player.Act();

        Assert.False(player.Progress.IsStuck, player.Progress.Situation);
        Assert.Empty(game.Faults);
    }

    /// <summary>
    /// Each run gets the same data folder and so starts from what the one before it, or the damage,
    /// has left there.
    /// </summary>
    private InstalledGame NewRun(bool offline = false) => new(new WorldOptions { DataFolder = _folder.Data, IsOffline = offline });

    /// <summary>
    /// The first pair gets .damaged, the second .damaged-2, the third .damaged-3.
    /// </summary>
    private static string SuffixOf(int pair) => pair == 1 ? ".damaged" : $".damaged-{pair}";

    private void Spoil(string pattern, Damage damage)
    {
        // The pattern is held against the whole relative path, so device-id does not match
        // device-id.spare. Separators become slashes to suit the patterns on every platform.
        // Single throws on no match or several, so a renamed file fails the test instead of
        // leaving it without damage.
        var path = Directory.GetFiles(_folder.Data, "*", SearchOption.AllDirectories).Single(path =>
            FileSystemName.MatchesSimpleExpression(pattern, Path.GetRelativePath(_folder.Data, path).Replace('\\', '/')));
        if (damage == Damage.Folder)
        {
            File.Delete(path);
            // The note keeps the folder from being empty, so a delete that is not recursive cannot
            // clear it away.
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "note.txt"), "kept");
            return;
        }

        var content = File.ReadAllBytes(path);
        // Fills the array in place, and the last arm of the switch below then writes it.
        if (damage == Damage.Noise)
            new Random(1).NextBytes(content);

        // Half is rounded down: 5 bytes become 2, and a single byte becomes an empty file.
        File.WriteAllBytes(path, damage switch
        {
            Damage.Emptied => [],
            Damage.CutShort => content[..(content.Length / 2)],
            _ => content,
        });
    }
}
