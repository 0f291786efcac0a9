/*
 * Checks how the player's data reaches the disk and returns: what triggers or prevents a save,
 * what happens to damaged or unwritable files, how nulls are read and how compressed files are
 * laid out. Tests change data through DataManager or place files under rig.PathOf, and many then
 * call Relaunch so that a new run reads them. Failed writes have two outcomes: for a save the
 * player sees a popup and the game quits, while for a log or an old bundle an error line is
 * enough.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Seabrook.Tests;

public sealed class CacheFileTests
{
    [Fact]
    public void Losing_focus_writes_five_files_that_the_next_run_starts_from()
    {
        using var rig = new ClientRig();
        DataManager.MyInfo.EarnCoin(50);
        // A slot ID starts with its episode code: 1001101 belongs to 10011 and 1001201 to 10012.
        // That is why the list for 10011 holds one slot below.
        DataManager.AlteredDecorationItemSlotInfo.UpdateAlteredSlotList(
            [new() { slotID = 1001101, version = 7 }, new() { slotID = 1001201 }]);

        // The loss of focus must write the files itself, since no Run comes between it and the
        // relaunch.
        rig.World.SetFocus(false);
        rig.Relaunch();

        Assert.Equal(5, Directory.GetFiles(rig.PathOf(""), "cache*.dat").Length);
        Assert.False(File.Exists(rig.PathOf(DefineValues.DEF_SpecialEpisodeProgressCacheFileName)));
        Assert.Equal(300, DataManager.MyInfo.coin);
        Assert.Equal(7u, DataManager.AlteredDecorationItemSlotInfo.GetLastestSlotVersion());
        Assert.Single(DataManager.AlteredDecorationItemSlotInfo.GetNewerVersionSlotList(10011));
        // The keys are compared as a sequence, so reordering the fields of the progress record
        // fails here too.
        Assert.Equal(
            ["episodeType", "currentEpisodeCode", "lastEpisodeCode", "finalEpisodeCode", "episodeProgressInfo", "ownerUid"],
            JsonNode.Parse(File.ReadAllText(rig.PathOf("cacheEpisodeProgress.dat")))!.AsObject().Select(field => field.Key));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"myInfo":{"coin":9""")]
    public void A_damaged_file_is_set_aside_for_its_first_run_copy(string content)
    {
        using var rig = new ClientRig();
        File.WriteAllText(rig.PathOf("cacheUserInfo.dat"), content);

        rig.Relaunch();

        Assert.True(DataManager.Instance.IsReady());
        // The broken text mentions 9 coins, but nothing is salvaged from it: the amount is the 250
        // of a first run. The unreadable content is kept under the .damaged name.
        Assert.Equal(250, DataManager.MyInfo.coin);
        Assert.Equal(content, File.ReadAllText(rig.PathOf("cacheUserInfo.dat.damaged")));
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_told_once_and_the_game_stops_when_the_player_has_read_it()
    {
        using var rig = new ClientRig();

        // A folder in the way of the temporary copy, which cannot be set aside because a file has the name it would take.
        Directory.CreateDirectory(rig.PathOf("cacheUserInfo.dat.tmp"));
        File.WriteAllText(rig.PathOf("cacheUserInfo.dat.tmp.damaged"), "");
        // Two changes, each followed by a run, give the save two chances to fail. One matching
        // error line afterwards shows that the report is not repeated.
        foreach (var coins in (int[])[50, 60])
        {
            DataManager.MyInfo.EarnCoin(coins);
            rig.Run();
        }

        var notice = Assert.IsType<ErrorPopup>(rig.Session.Popup);
        var reason = $"{rig.PathOf("cacheUserInfo.dat")} cannot be written";
        Assert.Contains(notice.Node.AllBelow<Label>(), label => label.Text.Contains(reason));
        Assert.Single(rig.Errors, line => line.Contains("cannot be saved"));
        Assert.False(rig.World.IsQuitRequested);

        // Closing the popup is what leads to the quit. While it was open no quit had been
        // requested, so the player has time to read the reason.
        notice.Close();
        rig.Session.RunUntil(() => rig.World.IsQuitRequested);
    }

    /// <summary>An old debug log and a stale version of a bundle, in a folder that will not let them go.</summary>
    public static TheoryData<string, Action<string>> DispensableFiles => new()
    {
        { "Cache/Log/250101_10-00_DebugLog.txt", folder => Filelogger.DeleteOldFiles(folder, daysBefore: 3) },
        { "Cache/Bundles/room/0123456789abcdef0123456789abcdef.zip", _ => BundleCache.RemoveVersions("room") },
    };

    [Theory]
    [MemberData(nameof(DispensableFiles))]
    public void A_file_that_the_game_can_do_without_and_cannot_remove_is_only_logged(string file, Action<string> clearAway)
    {
        using var rig = new ClientRig();
        var path = rig.PathOf(file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, "");

        // Both the call and the run stay inside the block, so work that finishes a little later
        // also meets the locked folder.
        using (new ReadOnlyFolder(Path.GetDirectoryName(path)!))
        {
            clearAway(Path.GetDirectoryName(path)!);
            rig.Run();
        }

        Assert.True(File.Exists(path));
        Assert.Single(rig.Errors, line => line.Contains($"{path} cannot be written"));
        Assert.DoesNotContain(rig.Errors, line => line.Contains("cannot be saved"));
        Assert.Null(rig.Session.Popup);
    }

    [Fact]
    public void A_record_written_as_null_reads_as_an_empty_one_unless_it_is_optional()
    {
        var save = FieldJson.FromJson<UserInfoContainer>("""{"lifeData":null,"ev_saleInfo":null}""");

        // Code that reads lifeData after loading can count on an object, whereas ev_saleInfo has
        // to be checked for null.
        Assert.NotNull(save.lifeData);
        Assert.Null(save.ev_saleInfo);
    }

    [Fact]
    public void Nothing_is_written_in_the_login_scene_nor_for_a_save_that_was_reset()
    {
        using var rig = new ClientRig();
        DataManager.Instance.SaveAllDataToFile();
        DataManager.ResetUserInfo();
        DataManager.Instance.SaveAllDataToFile();
        // No file may be left here, neither from the save before the reset nor from the one after
        // it.
        Assert.False(File.Exists(rig.PathOf("cacheUserInfo.dat")));

        SceneController.SwitchScene(EnumSceneNames._1_Login);
        rig.Run();
        // Data is set up again before quitting, so the missing file is owed to the login scene and
        // not to the earlier reset.
        DataManager.Instance.InitAllData();
        rig.World.Quit();
        Assert.False(File.Exists(rig.PathOf("cacheUserInfo.dat")));
    }

    [Fact]
    public void A_compressed_file_is_a_length_and_a_bzip2_stream_whether_written_at_once_or_frame_by_frame()
    {
        using var rig = new ClientRig();
        // Each é takes two bytes in UTF-8, so the 2028 characters become 4028 bytes. A length
        // counted in characters would therefore fail the header check.
        var json = $$"""{"bundleVer":5,"padding":"{{new string('é', 2000)}}"}""";
        var bytes = Encoding.UTF8.GetBytes(json);
        var zip = ZipUtil.Instance;
        string? text = null;

        zip.CompressBytesToFile(bytes, rig.PathOf("whole"), blockSize: 1);
        zip.StartRoutine(zip.CoCompressFile(bytes, rig.PathOf("pieces")));
        zip.StartRoutine(zip.AsyncLoadFileData(File.ReadAllBytes(rig.PathOf("whole")), unpacked => text = unpacked));
        rig.Run();

        // The first four bytes are the unpacked length as an int. The bzip2 signature follows, and
        // its last digit is the block size of 1 passed above.
        Assert.Equal([.. BitConverter.GetBytes(bytes.Length), .. "BZh1"u8], File.ReadAllBytes(rig.PathOf("whole"))[..8]);
        Assert.Equal(json, text);
        Assert.Equal(5, DataManager.Instance.LoadDataFromCache<GameInfoContainer>(isCompressed: true, "pieces")?.bundleVer);
    }
}
