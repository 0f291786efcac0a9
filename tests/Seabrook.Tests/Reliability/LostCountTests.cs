using System.Text.RegularExpressions;
using static Seabrook.Game.Server.NetworkMessageFunctions;

namespace Seabrook.Tests;

/// <summary>Devices that cannot know which numbers the server has had from them, and must neither repeat a deed nor lose one.</summary>
public sealed class LostCountTests
{
    private const string ServerFiles = "server.db";

    /// <summary>
    /// One data folder, played offline, is copied, and each copy plays on offline; they come online on one server one after the other,
    /// and the first makes more deeds than the server keeps receipts of before the second comes.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(1, 2)]
    public void Two_copies_of_one_data_folder_never_have_a_deed_applied_twice_and_each_ends_as_the_server_has_it(
        int firstWins, int secondWins)
    {
        using var game = new Installation();
        var twin = Directory.CreateTempSubdirectory("seabrook-twin-");
        try
        {
            game.Session.LogIn(level: 5, account => account.Jewels = 100_000);
            game.IsOffline = true;
            game.Play(wins: true);
            game.Play(wins: true);
            game.Relaunch(offline: true, meanwhile: data => Copy(data, twin.FullName));
            PlayOffline(game, firstWins);

            game.Relaunch();
            game.Session.LogIn();
            for (var deed = 0; deed < 70; deed++)
                game.Ask<bool>(done => Net_UseJewel(Enum_JewelUseType.Buy5Life, DefineValues.MAX_LIFE_PRICE, done));
            game.AssertNextLoginChangesNothing();
            var afterFirst = game.Session.ServerHoldings();

            game.Relaunch(offline: true, meanwhile: data => Swap(data, twin.FullName));
            PlayOffline(game, secondWins);
            game.Relaunch();
            game.Session.LogIn();
            Assert.Equal(afterFirst, game.Session.ServerHoldings());
            AssertGoesOnWithTheServer(game);

            game.Relaunch(meanwhile: data => Swap(data, twin.FullName));
            game.Session.LogIn();
            AssertGoesOnWithTheServer(game);
        }
        finally
        {
            twin.Delete(recursive: true);
        }
    }

    /// <summary>A level's start and loss, both queue files removed, then the same start again and a win.</summary>
    [Theory]
    [InlineData(false, 2026)]
    [InlineData(true, 2026)] // the run after the loss is offline to its end
    [InlineData(true, 2025)] // and its clock is before any number that it could give
    public void A_device_that_lost_both_queue_files_numbers_past_the_server_so_that_nothing_is_lost_or_applied_twice(
        bool offline, int year)
    {
        using var game = new Installation();
        game.Session.LogIn(level: 5);
        game.Play(wins: false);
        var before = game.Session.ServerHoldings();

        SetYear(game, year);
        game.Relaunch(offline, meanwhile: DeleteQueueFiles);
        game.Session.LogIn();
        game.Play(wins: true);
        if (offline)
        {
            game.Relaunch();
            game.Session.LogIn();
        }

        game.AssertNextLoginChangesNothing();
        Assert.Equal(before.Level + 1, game.Session.ServerHoldings().Level);
        Assert.True(game.Session.ServerHoldings().Coins > before.Coins);
    }

    [Fact]
    public void The_title_screen_tells_a_copy_whose_offline_play_was_overtaken_and_it_goes_on_from_the_servers_save()
    {
        using var folder = new FolderSet(dataFolder: null);
        using (var game = new InstalledGame(new WorldOptions { DataFolder = folder.Data }))
        {
            game.Session.OpenLobby(10, account => account.Items[(int)Enum_ItemIID.Hammer] = 3);
            game.World.Web.IsOffline = true;
            Net_IngameItemUse((int)Enum_ItemIID.Hammer);
            Net_LevelStart(10, _ => { });
            Net_LevelEnd(new NetLevelEndParams { gid = 10, gameResult = true }, (_, _) => { });
            game.World.Quit();
        }

        using var copy = new InstalledGame(new WorldOptions { DataFolder = folder.Data });
        copy.Session.EditAccount(account => account.LastDeedByDevice[DefineValues.DeviceUniqueID] = 20_000);
        var told = copy.Session.EnterPastTheTitleNotice();

        Assert.Contains(told, text => text.Contains("overtaken what you did here"));
        // One loss is told once: the lobby does not tell it again as play that never reached the server.
        Assert.IsNotType<ErrorPopup>(copy.Session.Popup);
        Assert.Equal(10, DataManager.MyInfo.current_game_level);
        Assert.Equal(3, DataManager.MyInfo.GetMyItemInfo((int)Enum_ItemIID.Hammer)?.item_cnt);
        Assert.Equal(0, NetworkClient.Instance.networkCore.GetFailedMsgQSize);
    }

    /// <summary>
    /// A deed online, then the queue files lost, and a deed offline a year before: with a save from before it kept the count, or with
    /// a save that keeps it while another copy of the data has gone ahead on the server.
    /// </summary>
    [Theory]
    [InlineData(false, "lost count of what it had sent")]
    [InlineData(true, "overtaken what you did here")]
    public void The_title_screen_tells_a_lost_count_apart_from_another_copy_and_the_device_goes_on_from_the_servers_save(
        bool savesCount, string told)
    {
        const int Hammer = (int)Enum_ItemIID.Hammer;
        using var folder = new FolderSet(dataFolder: null);
        using (var game = new InstalledGame(new WorldOptions { DataFolder = folder.Data }))
        {
            game.Session.OpenLobby(10, account => account.Items[Hammer] = 3);
            Net_IngameItemUse(Hammer);
            game.Session.WaitForServer();
            game.World.Quit();
        }

        DeleteQueueFiles(folder.Data);
        var save = Path.Combine(folder.Data, DefineValues.DEF_UserInfoCacheFileName);
        if (!savesCount)
            File.WriteAllText(save, Regex.Replace(File.ReadAllText(save), "\"lastMustSendIdx\":\\d+", "\"lastMustSendIdx\":0"));
        var lastYear = new WorldOptions().StartTime.AddYears(-1);
        using (var game = new InstalledGame(new WorldOptions { DataFolder = folder.Data, StartTime = lastYear, IsOffline = true }))
        {
            game.Session.LogIn();
            Net_LevelStart(10, _ => { });
            game.Session.Run(1);
            game.World.Quit();
        }

        using var online = new InstalledGame(new WorldOptions { DataFolder = folder.Data, StartTime = lastYear });
        if (savesCount)
            online.Session.EditAccount(account => account.LastDeedByDevice[DefineValues.DeviceUniqueID] = 20_000);
        Assert.Contains(online.Session.EnterPastTheTitleNotice(), text => text.Contains(told));
        Assert.Equal(2, DataManager.MyInfo.GetMyItemInfo(Hammer)?.item_cnt);
        Assert.Equal(0, NetworkClient.Instance.networkCore.GetFailedMsgQSize);
    }

    /// <summary>
    /// A deed numbered at or near the top of the numbers: posted by another caller, written into the queue files or the save by hand,
    /// or taken by a server from before such numbers were refused.
    /// </summary>
    [Theory]
    [InlineData("posted", int.MaxValue)]
    [InlineData("posted", 2_000_000_000)]
    [InlineData("posted", NetworkDefines.NET_LastIndex)] // taken and counted, with a lifetime of numbers above it
    [InlineData("queue files", int.MaxValue)]
    [InlineData("queue files", NetworkDefines.NET_TopIndex + 1)]
    [InlineData("queue files", 1_949_999_999)]
    [InlineData("queue files", 2_000_000_000)] // above any that the server takes next from this device
    [InlineData("save", NetworkDefines.NET_TopIndex)]
    [InlineData("save", int.MaxValue)]
    [InlineData("server", int.MaxValue)]
    public void A_number_past_any_that_a_device_gives_leaves_the_device_playing_on(string where, int number)
    {
        using var game = new Installation();
        game.Session.LogIn(level: 5, account => account.Jewels = 500);
        var paid = 0;
        switch (where)
        {
            case "posted":
                var deed = new Seabrook.Game.Server.Net_UseJewel { type = (int)Enum_JewelUseType.Buy5Life }.From(DataManager.GetTBUID());
                deed.messageIdx = number;
                var post = WebRequest.PostJson(NetworkDefines.NET_SERVER_ADDR + deed.uri, FieldJson.ToJson(deed));
                var isTaken = number <= NetworkDefines.NET_LastIndex;
                Assert.Equal(isTaken ? 200 : 400, game.Ask<WebResponse>(done => Web.Send(post, done)).StatusCode);
                paid = isTaken ? DefineValues.MAX_LIFE_PRICE : 0;
                break;
            case "queue files":
                game.Relaunch(meanwhile: data => SetQueueCount(data, number));
                break;
            case "save":
                game.Relaunch(meanwhile: data =>
                {
                    var save = Path.Combine(data, DefineValues.DEF_UserInfoCacheFileName);
                    File.WriteAllText(save, Regex.Replace(File.ReadAllText(save), "\"lastMustSendIdx\":\\d+", $"\"lastMustSendIdx\":{number}"));
                });
                break;
            default:
                game.Session.EditAccount(account => account.LastDeedByDevice[DefineValues.DeviceUniqueID] = number);
                break;
        }

        game.Session.LogIn();
        AssertGoesOnWithTheServer(game);
        game.Relaunch(offline: true);
        PlayOffline(game, wins: 1);
        var level = game.Session.ServerHoldings().Level;
        game.Relaunch();
        game.Session.LogIn();
        Assert.Equal(level + 1, game.Session.ServerHoldings().Level);
        AssertGoesOnWithTheServer(game);
        Assert.Equal(500 - paid, game.Session.ServerHoldings().Jewels);
    }

    /// <summary>
    /// A deed numbered by hand from high up, as the server may take a number from another caller, then weeks of play: offline
    /// with a restart, and online with another, three times; then more deeds than the server keeps receipts of, and a copy of that deed.
    /// </summary>
    [Theory]
    [InlineData(1_949_999_994)]
    [InlineData(1_949_999_999)]
    [InlineData(1_960_000_000)]
    [InlineData(NetworkDefines.NET_LastIndex)]
    public void After_any_number_that_the_server_takes_the_device_keeps_every_deed_and_no_copy_is_applied_twice(int number)
    {
        using var game = new Installation();
        game.Session.LogIn(level: 5, account => account.Jewels = 100_000);
        game.Relaunch(meanwhile: data => SetQueueCount(data, number - 1));
        game.Session.LogIn();
        game.Ask<bool>(done => Net_UseJewel(Enum_JewelUseType.Buy5Life, DefineValues.MAX_LIFE_PRICE, done));
        var deed = Assert.Single(game.Bodies, body => body.Contains($"\"messageIdx\":{number},"));

        for (var week = 0; week < 3; week++)
        {
            game.Relaunch(offline: true);
            PlayOffline(game, wins: 2);
            var level = game.Session.ServerHoldings().Level;
            game.Relaunch();
            game.Session.LogIn();
            Assert.Equal(level + 2, game.Session.ServerHoldings().Level);
            Assert.Null(game.Session.Popup);
        }

        for (var purchase = 0; purchase < 70; purchase++)
            game.Ask<bool>(done => Net_UseJewel(Enum_JewelUseType.Buy5Life, DefineValues.MAX_LIFE_PRICE, done));
        var jewels = game.Session.ServerHoldings().Jewels;
        var post = WebRequest.PostJson(NetworkDefines.NET_SERVER_ADDR + Seabrook.Game.Server.Net_UseJewel.Path, deed);
        Assert.Equal(409, game.Ask<WebResponse>(done => Web.Send(post, done)).StatusCode);
        Assert.Equal(jewels, game.Session.ServerHoldings().Jewels);
        AssertGoesOnWithTheServer(game);
    }

    private static void SetQueueCount(string data, int count)
    {
        foreach (var file in QueueFiles(data))
            File.WriteAllText(file, Regex.Replace(File.ReadAllText(file), "\"lastIndex\":\\d+", $"\"lastIndex\":{count}"));
    }

    private static IEnumerable<string> QueueFiles(string data) =>
        [Path.Combine(data, NetworkDefines.NET_MUST_SEND_MESSAGES_FILE), Path.Combine(data, NetworkDefines.NET_MUST_SEND_MESSAGES_TYPE_LIST_FILE)];

    private static void DeleteQueueFiles(string data)
    {
        foreach (var file in QueueFiles(data))
            File.Delete(file);
    }

    /// <summary>Sets the clock to the same moment of another year, for the next launch.</summary>
    private static void SetYear(Installation game, int year)
    {
        var now = game.Session.World.Clock.GetUtcNow();
        game.Session.World.Clock.Jump(now.AddYears(year - now.Year) - now);
    }

    private static void PlayOffline(Installation game, int wins)
    {
        game.Session.LogIn();
        for (var win = 0; win < wins; win++)
            game.Play(wins: true);
    }

    /// <summary>The device agrees with the server, and its next win is paid rather than taken for a deed already numbered.</summary>
    private static void AssertGoesOnWithTheServer(Installation game)
    {
        game.AssertNextLoginChangesNothing();
        var level = game.Session.ServerHoldings().Level;
        game.Play(wins: true);
        game.Session.WaitForServer();
        Assert.Equal(level + 1, game.Session.ServerHoldings().Level);
        game.AssertNextLoginChangesNothing();
    }


    /// <summary>Copies the device's files, and not the server's, which stands for one server that both copies reach.</summary>
    private static void Copy(string from, string to)
    {
        foreach (var folder in Directory.EnumerateDirectories(from))
            Copy(folder, Directory.CreateDirectory(Path.Combine(to, Path.GetFileName(folder))).FullName);
        foreach (var file in Directory.EnumerateFiles(from).Where(file => !Path.GetFileName(file).StartsWith(ServerFiles)))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
    }

    /// <summary>Trades the device's files in the data folder for those kept aside, leaving the server's where they are.</summary>
    private static void Swap(string data, string kept)
    {
        var passing = Directory.CreateTempSubdirectory("seabrook-swap-");
        Move(data, passing.FullName);
        Move(kept, data);
        Move(passing.FullName, kept);
        passing.Delete();
    }

    private static void Move(string from, string to)
    {
        foreach (var folder in Directory.EnumerateDirectories(from))
            Directory.Move(folder, Path.Combine(to, Path.GetFileName(folder)));
        foreach (var file in Directory.EnumerateFiles(from).Where(file => !Path.GetFileName(file).StartsWith(ServerFiles)))
            File.Move(file, Path.Combine(to, Path.GetFileName(file)));
    }
}
