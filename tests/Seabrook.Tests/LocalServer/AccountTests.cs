/*
 * Tests that the device's own count of coins, jewels, items and progress agrees with the server's,
 * through lost answers, restarts, offline play and changes of the clock. An Installation joins a
 * device to a local server and can be relaunched or taken offline. The usual proof is to act, note
 * the device's holdings, log in, which brings the server's state to the device, and compare. The
 * helpers at the end pair a request with the change the game makes on the device itself, while
 * Post sends a request under a number of the test's choosing.
 */
using System.Text.Json.Nodes;
using Seabrook.LocalServer.Levels;
using static Seabrook.Game.Server.NetworkMessageFunctions;

namespace Seabrook.Tests;

/// <summary>The device and the server each count the player's things, and must never disagree.</summary>
public sealed class AccountTests
{
    [Fact]
    public void A_new_device_logs_in_and_gets_the_very_save_that_it_would_have_had_offline()
    {
        using var game = new Installation(overSocket: true, offline: true);
        game.Session.LogIn();
        // The snapshot is taken while offline, before the device has an account, so the later
        // comparison sets the device's own starting save against the server's.
        var firstRun = Everything();
        var save = DataManager.UserInfo;
        Assert.Equal(("", 300, 100, 5), (save.GetTBUID(), save.myInfo.coin, save.myInfo.cash, save.lifeData.life_count));
        Assert.NotNull(DataManager.LevelData.GetNowLevelData());

        game.IsOffline = false;
        game.Session.LogIn();

        // Offline the id was empty; the server's id is a number. Only this and the rooms' owner
        // may differ between the two saves.
        Assert.True(int.TryParse(DataManager.GetTBUID(), out _));
        Assert.True(DataManager.UserInfo.is_new);
        Assert.Equal(firstRun, Everything());

        static string Everything() => Installation.Holdings + FieldJson.ToJson(DataManager.GameInfo)
            + RoomsOf(DataManager.EpisodeProgress) + RoomsOf(DataManager.SpecialEpisodeProgress);

        // The account that the rooms were given for is all that a login changes in them.
        static string RoomsOf(EpisodeProgressContainerBase rooms)
        {
            // Works on a parsed copy of the JSON, so taking the owner out does not touch the live
            // progress.
            var fields = JsonNode.Parse(FieldJson.ToJson(rooms))!.AsObject();
            fields.Remove(nameof(rooms.ownerUid));
            return fields.ToJsonString();
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Offline_play_survives_a_quit_and_is_replayed_in_order_exactly_once(bool hasAccount)
    {
        // With an account, the first login is online and only the play after it is offline.
        // Without one, the device has not yet reached the server when it quits.
        using var game = new Installation(overSocket: true, offline: !hasAccount);
        game.Session.LogIn();
        game.IsOffline = true;
        game.Play(wins: true);
        game.Furnish(10011, slot: 0);
        game.Play(wins: true);
        var played = Installation.Holdings;

        game.Relaunch();
        game.Session.LogIn();

        string[] authentication = hasAccount ? [] : ["/auth/device"];
        // The stored deeds must reach the server before the login asks for the save, or the login
        // would bring back the state from before them. A device without an account has to get one
        // first, hence the leading authentication.
        Assert.Equal(
            [.. authentication, "/game/start", "/game/end", "/episode/save", "/game/start", "/game/end"],
            game.Messages.Select(message => message.uri).TakeWhile(path => path != "/auth/login"));
        Assert.Equal((3, played), (DataManager.MyInfo.current_game_level, Installation.Holdings));

        game.Relaunch();
        game.Session.LogIn();
        // A second relaunch starts straight with the login, which shows that the queue was emptied
        // and nothing is sent twice.
        Assert.Equal(("/auth/login", played), (game.Messages[0].uri, Installation.Holdings));
    }

    [Fact]
    public void A_device_whose_first_login_failed_gets_its_account_in_the_middle_of_play()
    {
        using var game = new Installation(offline: true);
        game.Session.LogIn();
        game.IsOffline = false;

        // No second login is made here: the play itself, once the connection is back, has to bring
        // the account.
        game.Play(wins: true);
        game.Session.WaitForServer();

        Assert.NotEmpty(DataManager.GetTBUID());
        game.AssertNextLoginChangesNothing();
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    public void After_any_mix_of_online_and_offline_play_the_next_login_changes_nothing(int seed, bool overSocket)
    {
        // One seeded source picks the deeds and their arguments, so a failing seed can be run
        // again. Adding, removing or reordering deeds changes what each seed plays.
        var random = new Random(seed);
        // Even seeds start offline and odd ones online.
        using var game = new Installation(overSocket, offline: seed % 2 == 0);
        game.Session.LogIn();
        // The plain win is listed twice to make it twice as likely, so that runs get on through
        // the levels.
        Action[] deeds =
        [
            () => game.Play(wins: true),
            () => game.Play(wins: true),
            () => game.Play(wins: false),
            () => game.Play(wins: true, level: 1),
            () => game.Furnish(10011, random.Next(8), random.Next(3)),
            () => ArmBooster((BOOSTER_IID)random.Next(6, 9), game),
            () => UseItem(random.Next(2, 6)),
            () => BuyItems(random.Next(2, 9), game),
            () => BuyMoves(random.Next(1, 5), game),
            () => DoubleCoins(withJewels: random.Next(2) == 0, game),
            () => WatchAdForItem(random.Next(2, 6), game),
            () => BuyJewels(game),
            () => game.IsOffline = !game.IsOffline,
            () => game.LosesNextAnswer = NetworkClient.Instance.networkCore.IsIdle,
            () =>
            {
                // Cleared first, so that the answer lost is not one of the relaunch or the login.
                game.LosesNextAnswer = false;
                game.Relaunch(offline: random.Next(2) == 0);
                game.Session.LogIn();
            },
        ];

        for (var turn = 0; turn < 150; turn++)
            deeds[random.Next(deeds.Length)]();

        // A pending loss must not hit the closing login, whose answer is what the device is
        // compared with.
        game.LosesNextAnswer = false;
        game.AssertNextLoginChangesNothing();
        // Guards against a run in which little happened, where agreement between the two sides
        // would prove nothing.
        Assert.True(DataManager.MyInfo.current_game_level > 5);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // the deed is the first of a run whose queue starts empty
    public void A_request_whose_answer_was_lost_is_applied_once_but_the_same_deed_in_the_next_run_counts(bool relaunchesOffline)
    {
        using var game = new Installation();
        game.Session.LogIn();
        game.LosesNextAnswer = true;
        UseItem((int)Enum_ItemIID.Hammer);
        game.Session.WaitForServer();
        // The same number is seen twice, so the deed was sent again after its answer was lost, and
        // the server had the chance to apply it twice.
        Assert.Equal(2, game.Messages.Count(message => message.messageIdx == 15235));

        game.Relaunch(relaunchesOffline);
        game.Session.LogIn();
        game.IsOffline = true;
        // Equal to the earlier deed in all but its run. Treating it as one more copy would lose a
        // real use.
        UseItem((int)Enum_ItemIID.Hammer);
        game.Session.WaitForServer();

        game.AssertNextLoginChangesNothing();
        // Two uses out of three leave 1. Applying the resent copy would leave 0, and ignoring the
        // second run's use would leave 2.
        Assert.Equal(1, DataManager.MyInfo.GetMyItemInfo((int)Enum_ItemIID.Hammer)?.item_cnt);
    }

    /// <summary>Lives bought online, and again as the first deed of an offline run, some of whose queue files could not be read.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(false, "MustSendMessages.dat")]
    [InlineData(false, "MustSendMessagesType.dat")]
    [InlineData(false, "MustSendMessages.dat", "MustSendMessagesType.dat")]
    [InlineData(true, "MustSendMessages.dat", "MustSendMessagesType.dat")] // online only in the run after
    public void Lives_bought_again_in_an_offline_run_are_paid_once_each(bool goesOnlineInTheNextRun, params string[] folders)
    {
        using var game = new Installation();
        game.Session.LogIn(level: 5, account => account.Jewels = 500);
        game.Ask<bool>(done => Net_UseJewel(Enum_JewelUseType.Buy5Life, DefineValues.MAX_LIFE_PRICE, done));

        // Between the runs, each named queue file gives way to a folder of the same name. A folder
        // cannot be read as a file, and the note inside keeps it from being removed as an empty
        // one.
        game.Relaunch(offline: true, meanwhile: data =>
        {
            foreach (var path in folders.Select(name => Path.Combine(data, name)))
            {
                File.Delete(path);
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "note.txt"), "kept");
            }
        });
        game.Session.LogIn();
        game.Ask<bool>(done => Net_UseJewel(Enum_JewelUseType.Buy5Life, DefineValues.MAX_LIFE_PRICE, done));
        game.Session.WaitForServer();
        // In this case the offline purchase has to survive one more quit before it reaches the
        // server.
        if (goesOnlineInTheNextRun)
        {
            game.Relaunch();
            game.Session.LogIn();
        }
        else
        {
            game.AssertNextLoginChangesNothing();
        }

        // Two purchases at 50 each take 500 jewels down to 400, on the server and on the device
        // alike. A result of 450 would mean that one was taken for a copy of the other.
        Assert.Equal((400, 400), (game.Session.ServerHoldings().Jewels, DataManager.MyInfo.cash));
    }

    /// <summary>Each step posts a purchase of lives: "1" is the first, "2" an equal one made later, and "'" marks a replay.</summary>
    [Theory]
    [InlineData("1 1'", 1)]
    [InlineData("1' 1", 1)] // the copy that was saved before a kill overtakes the first
    [InlineData("1 2 1'", 2)]
    [InlineData("1 login 1'", 1)]
    [InlineData("1 2' 2 1' login 1", 2)]
    [InlineData("1 1' 2 2' 2", 2)]
    public void The_server_applies_each_deed_once_whatever_comes_between_its_copies(string steps, int purchases)
    {
        using var game = new Installation();
        game.Session.LogIn(level: 5, account => account.Jewels = 500);
        foreach (var step in steps.Split())
        {
            if (step == "login")
            {
                game.Session.LogIn();
                continue;
            }

            // The digit sets the number and the quote the replay flag: "1" is sent as 20001, and
            // "2'" as 20002 marked as coming from the failed cache.
            var request = new Seabrook.Game.Server.Net_UseJewel { type = (int)Enum_JewelUseType.Buy5Life }.From(DataManager.GetTBUID());
            (request.messageIdx, request.isFromFailedCache) = (20_000 + (step[0] - '0'), step.EndsWith('\''));
            var post = WebRequest.PostJson(NetworkDefines.NET_SERVER_ADDR + request.uri, FieldJson.ToJson(request));
            // A copy must be answered with success even when it changes nothing.
            Assert.True(game.Ask<WebResponse>(done => Web.Send(post, done)).IsSuccess);
        }

        game.Session.LogIn();
        // For "1 2 1'" two of the three posts count, so 500 - 2 * 50 leaves 400.
        Assert.Equal(500 - (purchases * DefineValues.MAX_LIFE_PRICE), DataManager.MyInfo.cash);
    }

    /// <summary>A deed, then more other deeds than the server keeps receipts of, then the deed's copy.</summary>
    [Theory]
    [InlineData(true, false)] // an ad's rocket
    [InlineData(false, false)] // a hammer used
    [InlineData(false, true)] // in an account from a database that kept no number for the device
    [InlineData(true, false, 1_949_999_999)] // numbered from high up, as another caller may
    [InlineData(true, false, 1_960_000_000)]
    [InlineData(true, true, NetworkDefines.NET_LastIndex)]
    public void A_copy_that_comes_after_every_receipt_kept_is_refused_and_applies_nothing(
        bool isAdReward, bool hasNoNumber, int first = 20_000)
    {
        const int Rocket = (int)Enum_ItemIID.Rocket_V, Hammer = (int)Enum_ItemIID.Hammer;
        using var game = new Installation();
        // The jewels must cover the 64 purchases below, which cost 3,200 at 50 each. The rocket
        // starts at 0 and the hammer at 3, so one application of either deed shows in the counts.
        game.Session.LogIn(level: 5, account => (account.Jewels, account.Items) = (100_000, new() { [Rocket] = 0, [Hammer] = 3 }));
        NetEvent deed = isAdReward ? new Net_ADReward { reward_id = Rocket, reward_num = 1 } : new Net_IngameItemUse { iid = Hammer };

        Assert.True(Post(game, deed, first).IsSuccess);
        // The deeds in between take the next 64 numbers, so the copy posted afterwards carries a
        // number far behind the last one used.
        for (var number = first + 1; number <= first + 64; number++)
            Assert.True(Post(game, new Seabrook.Game.Server.Net_UseJewel { type = (int)Enum_JewelUseType.Buy5Life }, number).IsSuccess);
        // With the record of last numbers gone, the refusal cannot rest on that record alone.
        if (hasNoNumber)
            game.Session.EditAccount(account => account.LastDeedByDevice.Clear());
        var copy = Post(game, deed, first);

        // The login tells the device the true last, past which it numbers on.
        game.Session.LogIn();
        Assert.Equal(first + 64, NetworkClient.Instance.networkCore.LastMustSendIdx);

        var counts = (0, 0);
        game.Session.EditAccount(account => counts = (account.CountOf(Rocket), account.CountOf(Hammer)));
        // Exactly one application: the ad leaves 1 rocket and 3 hammers, the hammer's use leaves 0
        // and 2.
        Assert.Equal(isAdReward ? (1, 3) : (0, 2), counts);
        Assert.Equal((409, (int)Enum_NetErrorCode.IndexError), (copy.StatusCode, NetErrorMessage.Read(copy.Text).error));
    }

    /// <summary>A deed, then another under the same number, posted as another caller may.</summary>
    [Theory]
    [InlineData(20_000)]
    [InlineData(1_960_000_000)]
    [InlineData(NetworkDefines.NET_LastIndex)]
    public void A_number_takes_one_deed_however_high_it_is(int number)
    {
        const int Hammer = (int)Enum_ItemIID.Hammer;
        using var game = new Installation();
        game.Session.LogIn(level: 5, account => (account.Jewels, account.Items) = (500, new() { [Hammer] = 3 }));

        Assert.True(Post(game, new Seabrook.Game.Server.Net_UseJewel { type = (int)Enum_JewelUseType.Buy5Life }, number).IsSuccess);
        // A different deed under a number already taken. It must be refused, not answered as if it
        // were a copy of the purchase.
        var second = Post(game, new Net_IngameItemUse { iid = Hammer }, number);

        Assert.Equal((409, (int)Enum_NetErrorCode.IndexError), (second.StatusCode, NetErrorMessage.Read(second.Text).error));
        game.Session.LogIn();
        // The purchase alone has counted: 500 - 50 jewels, and all three hammers are still there.
        Assert.Equal((500 - DefineValues.MAX_LIFE_PRICE, 3), (DataManager.MyInfo.cash, DataManager.MyInfo.GetMyItemInfo(Hammer)?.item_cnt));
        Assert.Equal(number, NetworkClient.Instance.networkCore.LastMustSendIdx);
    }

    [Fact]
    public void A_database_written_by_an_earlier_server_keeps_the_devices_last_deed()
    {
        var folder = Directory.CreateTempSubdirectory("seabrook-database-");
        try
        {
            var options = new LocalServer.BackendOptions { DataFolder = folder.FullName };
            // The first server creates the database and the account, and must be disposed before
            // the file is edited directly.
            using (var server = new LocalServer.LocalBackend(options))
                server.Edit("device", account => account.Level = 2);
            // Without pooling, closing the connection also lets go of the file, so that the second
            // server and the deletion of the folder find it free.
            using (var file = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={folder.FullName}/server.db;Pooling=False"))
            {
                file.Open();
                using var command = file.CreateCommand();
                // Puts the last number into the stored state under the key lastDeeds. The inner
                // json() makes it an object; without it, SQLite would store the text as a string.
                command.CommandText = """UPDATE accounts SET state = json_set(state, '$.lastDeeds', json('{"device":20000}'))""";
                Assert.Equal(1, command.ExecuteNonQuery());
            }

            var last = 0;
            // A fresh server has to read the edited state from the file, as nothing is left in
            // memory from the first.
            using (var server = new LocalServer.LocalBackend(options))
                server.Edit("device", account => last = account.LastDeedOf("device"));
            Assert.Equal(20_000, last);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_level_won_on_the_real_board_is_still_won_after_the_next_login()
    {
        using var level = TestLevel.Parse("moves: 5\ngoals: b1 3\ndrops: b1 b4 b5 b6\nboard:\n  b1 b1 b2\n  b3 b2 b1\n  b2 b3 b3");
        // Brings the b1 of the second row up to the end of the first, which makes b1 b1 b1 and
        // meets the whole goal in one move.
        level.Swap((2, 0), (2, 1));
        // A new save holds 300 coins, so anything above that shows that the win has been paid on
        // the device.
        level.Session.RunUntil(() => DataManager.MyInfo.coin > 300);
        var won = Installation.Holdings;

        level.Session.LogIn();

        Assert.Equal(won, Installation.Holdings);
        Assert.InRange(DataManager.MyInfo.coin, 380, 420);
    }

    [Fact]
    public void A_level_below_the_players_own_is_won_for_nothing_on_the_device_as_on_the_server()
    {
        using var session = new GameSession();
        session.StartServerWithoutTutorials();
        var record = LevelFile.Parse(20, "moves: 5\ngoals: b1 3\ndrops: b1 b4 b5 b6\nboard:\n  b1 b1 b2\n  b3 b2 b1\n  b2 b3 b3");
        // Device and server are both set to level 23, so that playing level 20 is a replay of a
        // passed level for each of them.
        session.StartLevel(record, () =>
        {
            DataManager.MyInfo.current_game_level = 23;
            session.EditAccount(account => account.Level = 23);
        });
        var before = Installation.Holdings;

        session.WinLevel();
        session.Run(4);
        session.WaitForServer();

        Assert.Equal(0, IngameDataStorage.Instance.totalCoin); // what the success screen counts up to
        Assert.Equal(before, Installation.Holdings);
        session.LogIn();
        Assert.Equal(before, Installation.Holdings);
    }

    [Fact]
    public void Clearing_a_career_episode_pays_once_and_opens_the_next()
    {
        using var game = new Installation();
        game.Session.LogIn(level: 2, account => account.Coins = 5000);
        // Tried before any slot is furnished: the success callback must not be heard, and the
        // attempt must not spoil the real clearing below.
        Net_EpisodeClear(10011, _ => Assert.Fail("An episode that is not furnished was cleared."));
        game.Session.WaitForServer();
        for (var slot = 0; slot < DataManager.EpisodeProgress.CurrentEpisodeProgressInfo.selectedSlotItems.Count; slot++)
            game.Furnish(10011, slot);
        // Read after the furnishing, which costs coins, so that the difference below is the reward
        // alone.
        var coins = DataManager.MyInfo.coin;

        Assert.True(game.Ask<bool>(done => Net_EpisodeClear(10011, done)));
        var isRefused = false;
        // The second clearing has to end in the failure callback; waiting for the server makes
        // sure that the answer is in before the flag is read.
        Net_EpisodeClear(10011, _ => Assert.Fail("A cleared episode was cleared again."), () => isRefused = true);
        game.Session.WaitForServer();
        Assert.True(isRefused);
        game.Session.LogIn();

        var career = DataManager.EpisodeProgress;
        Assert.Equal((coins + 100, 10012, true), (DataManager.MyInfo.coin, career.lastEpisodeCode, career.IsThisEpisodeCleared()));
        Assert.Equal([true, true, false], career.episodeProgressInfo.Take(3).Select(episode => episode.isOpened));
        // The reward includes unlimited lives for about an hour, 3,600 seconds, with some leeway
        // for the time the test itself takes.
        Assert.InRange(DataManager.UserInfo.lifeData.GetUnlimitedTimeLeft(), 3590, 3601);
    }

    /// <summary>
    /// At level 10 the first start hears 100 and 50 and its repeat nothing; the second start hears
    /// 0 for the win, and the total is 150. Past the last level both starts pay 100 and 50, which
    /// makes 300.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 100, 50, 0 }, 150)] // the second start is of a level won already
    [InlineData(101, new[] { 100, 50, 100, 50 }, 300)] // past the last level, where any level may be drawn and each win pays
    public void A_win_and_its_extra_coins_are_paid_once_for_each_start(int reached, int[] expected, int total)
    {
        using var game = new Installation();
        game.Session.LogIn(level: reached, account => account.Coins = 0);
        // The number of the level played stops at the last level there is, even though the
        // player's progress stands one past it.
        var level = Math.Min(reached, GameOptionInfo.MaxLevel);

        List<int> paid = [];
        for (var start = 0; start < 2; start++)
        {
            game.Ask<bool>(done => Net_LevelStart(level, done));
            // Each result is reported twice for one start, and the second report must add nothing
            // to the list.
            for (var report = 0; report < 2; report++)
            {
                paid.AddRange(game.Heard<int>(done => Net_LevelEnd(Win(level), (_, coins) => done(coins))));
                paid.AddRange(game.Heard<int>(done => Net_LevelEnd_ExtraCoins(level, 100, true, false, (_, coins) => done(coins))));
            }
        }

        // A level reported lost cannot be won until it is started again.
        game.Ask<bool>(done => Net_LevelStart(level, done));
        // gameResult is left at false, so this reports a loss and uses up the start; the win
        // reported after it must go unheard.
        Net_LevelEnd(new NetLevelEndParams { gid = level }, null);
        paid.AddRange(game.Heard<int>(done => Net_LevelEnd(Win(level), (_, coins) => done(coins))));

        Assert.Equal(expected, paid);
        Assert.Equal(total, game.Session.ServerHoldings().Coins);

        static NetLevelEndParams Win(int level) => new() { gid = level, gameResult = true, earnCoins = 100 };
    }

    /// <summary>
    /// In the first row level 1 pays 100 and opens level 2, its second win pays 0, and level 2 does
    /// the same, leaving the player at 3. In the last row the refusal gives no answer at all, hence
    /// the empty text.
    /// </summary>
    [Theory]
    [InlineData(1, "1 1 2 2", "100 0 100 0", 3)] // the level just reached is paid once, however often it is started and won
    [InlineData(2, "1 1 1", "0 0 0", 2)] // a level below the one reached, won long ago
    [InlineData(1, "90", "", 1)] // a level not reached yet is refused
    public void A_win_is_paid_only_for_a_level_that_the_game_could_offer(int from, string levels, string paid, int reached)
    {
        using var game = new Installation();
        game.Session.LogIn(level: from, account => account.Coins = 0);

        List<int> answers = [];
        foreach (var level in levels.Split().Select(int.Parse))
        {
            game.Ask<bool>(done => Net_LevelStart(level, done));
            answers.AddRange(game.Heard<int>(done =>
                Net_LevelEnd(new() { gid = level, gameResult = true, earnCoins = 100 }, (_, coins) => done(coins))));
        }

        Assert.Equal(paid, string.Join(' ', answers));
        game.Session.EditAccount(account => Assert.Equal((answers.Sum(), reached), (account.Coins, account.Level)));
    }

    [Fact]
    public void An_item_for_an_ad_is_paid_only_as_often_in_a_day_as_the_device_offers_it()
    {
        using var game = new Installation();
        game.Session.LogIn(level: 60, account => account.Items = []);
        var limit = game.Session.Server.Tables.AdRules.Single(rule => rule.aid == (int)SPEC_AD_ID.INGAME_ITEM).view_limit;

        Assert.Equal(limit, Watch(Enum_ItemIID.Rocket_V, limit * 2));
        // 23 hours are still within the day and pay nothing; one more hour makes 24, and the full
        // limit is open again.
        game.Session.World.Clock.Jump(TimeSpan.FromHours(23));
        Assert.Equal(0, Watch(Enum_ItemIID.Rocket_V, 1)); // the day runs from the last view that was paid
        game.Session.World.Clock.Jump(TimeSpan.FromHours(1));
        Assert.Equal(limit, Watch(Enum_ItemIID.Rocket_V, limit * 2));
        Assert.Equal(0, Watch((Enum_ItemIID)BOOSTER_IID.ROCKET, 1)); // the ad offers hard items only

        // Two full days' worth of rockets have been paid, and the booster was refused each time it
        // was asked for.
        game.Session.EditAccount(account => Assert.Equal((limit * 2, 0), (account.CountOf(3), account.CountOf(6))));

        // Counts the answers heard rather than the requests made; a refused request does not reach
        // this callback and so adds nothing.
        int Watch(Enum_ItemIID item, int times) => Enumerable.Range(0, times)
            .Sum(_ => game.Heard<bool>(done => Net_ADReward((int)item, 1, (result, _) => done(result))).Count);
    }

    [Fact]
    public void A_clock_turned_back_and_forward_again_pays_no_more_items_for_ads_in_a_day()
    {
        using var game = new Installation();
        game.Session.LogIn(level: 60, account => account.Items = []);
        var limit = game.Session.Server.Tables.AdRules.Single(rule => rule.aid == (int)SPEC_AD_ID.INGAME_ITEM).view_limit;

        Assert.Equal(1, Watch(1));
        game.Session.World.Clock.Jump(TimeSpan.FromDays(-1));
        // The view already paid still counts after the clock goes back a day, so only limit - 1
        // more are paid, and none once it goes forward again.
        Assert.Equal(limit - 1, Watch(limit));
        game.Session.World.Clock.Jump(TimeSpan.FromDays(1));
        Assert.Equal(0, Watch(1));

        int Watch(int times) => Enumerable.Range(0, times)
            .Sum(_ => game.Heard<bool>(done => Net_ADReward((int)Enum_ItemIID.Rocket_V, 1, (result, _) => done(result))).Count);
    }

    [Fact]
    public void Items_for_ads_paid_a_year_ahead_hold_back_nothing_once_the_clock_is_set_right_and_count_again_on_their_day()
    {
        using var game = new Installation();
        game.Session.LogIn(level: 60, account => account.Items = []);
        var limit = game.Session.Server.Tables.AdRules.Single(rule => rule.aid == (int)SPEC_AD_ID.INGAME_ITEM).view_limit;
        var clock = game.Session.World.Clock;
        var start = clock.GetLocalNow();

        // One today and all a year ahead; set right, today's count goes on, and every day after it pays in full; the day paid ahead
        // has had its items when it comes, and the next day pays again.
        List<int> paid =
        [
            WatchAt(TimeSpan.Zero, 1),
            WatchAt(TimeSpan.FromDays(365), limit * 2),
            WatchAt(TimeSpan.FromHours(2), limit * 2),
            .. Enumerable.Range(1, 14).Select(days => WatchAt(TimeSpan.FromDays(days) + TimeSpan.FromHours(3), limit * 2)),
            WatchAt(TimeSpan.FromDays(365) + TimeSpan.FromHours(1), 1),
            WatchAt(TimeSpan.FromDays(366) + TimeSpan.FromHours(1), limit * 2),
        ];

        Assert.Equal([1, limit, limit - 1, .. Enumerable.Repeat(limit, 14), 0, limit], paid);

        int WatchAt(TimeSpan sinceStart, int times)
        {
            // Jumps by the difference from the current time, so each step lands at its own
            // distance from the start, whatever the clock did before. The jump may go backwards.
            clock.Jump(start + sinceStart - clock.GetLocalNow());
            return Enumerable.Range(0, times)
                .Sum(_ => game.Heard<bool>(done => Net_ADReward((int)Enum_ItemIID.Rocket_V, 1, (result, _) => done(result))).Count);
        }
    }

    [Fact]
    public void Each_gift_is_paid_once_and_only_on_the_day_it_was_offered()
    {
        using var game = new Installation();
        game.Session.LogIn(level: 10, account => account.Coins = 0);
        var gifts = game.Session.Server.Tables.DailyAdRewards.Count;

        // Asks once more than there are gifts, so the last request must go unpaid.
        Assert.Equal(gifts, Watch(gifts + 1));
        game.Session.World.Clock.Jump(TimeSpan.FromDays(1));
        // This login offers the second day's gifts. None is watched before the clock moves on
        // another day, so they must no longer pay until the next login offers new ones.
        game.Session.LogIn();
        game.Session.World.Clock.Jump(TimeSpan.FromDays(1));
        Assert.Equal(0, Watch(1)); // yesterday's, which was never watched, has lapsed
        game.Session.LogIn();
        Assert.Equal(gifts, Watch(gifts + 1));

        // A view counts only when exactly one answer was heard and it was true.
        int Watch(int times) =>
            Enumerable.Range(0, times).Count(_ => game.Heard<bool>(done => Net_ADView(TO_SERVER_LOG_ADID.DAILY_REWARD, done)) is [true]);
    }

    [Fact]
    public void Tutorials_and_the_profile_are_remembered()
    {
        using var game = new Installation();
        game.Session.LogIn();
        // The list holds the lessons still to be given, so finishing one must take it out, and it
        // has to be there beforehand for the check below to mean anything.
        Assert.Contains(Enum_Ingame_TutorialCode.Hammer, DataManager.UserInfo.tutorialIngameProgressList);

        Net_TutorialFinish(Enum_TutorialCode.FirstSlot);
        Net_IngameTutorialFinish(Enum_Ingame_TutorialCode.Hammer);
        game.Ask<bool>(done => Net_UserProfile(done, " Sea\nshell Sally of Seabrook", 4));
        game.Session.LogIn();

        Assert.Empty(DataManager.UserInfo.tutorialProgressList);
        Assert.DoesNotContain(Enum_Ingame_TutorialCode.Hammer, DataManager.UserInfo.tutorialIngameProgressList);
        // The line break and the leading space are dropped and the rest is cut to 16 characters,
        // which ends the name after the "o" of "of".
        Assert.Equal(("Seashell Sally o", 4), (DataManager.MyInfo.user_name, DataManager.MyInfo.user_pic));
    }

    [Fact]
    public void A_range_of_levels_includes_both_ends_and_stops_at_the_levels_there_are()
    {
        using var game = new Installation();
        game.Session.LogIn();

        Assert.Equal([2, 3], Load(2, 3));
        // A range that reaches past both ends is cut to the levels there are, from 1 to MaxLevel.
        Assert.Equal(Enumerable.Range(1, GameOptionInfo.MaxLevel), Load(-5, 100_000));

        IEnumerable<int>? Load(int from, int to) =>
            game.Ask<LevelData[]?>(done => Net_LoadNewLevels((levels, _) => done(levels), from, to, 0))?.Select(level => level.gid);
    }

    /// <summary>
    /// Sends straight through Web, past the device's own queue and numbering, so a test can repeat
    /// a number or pick a very high one. The number is set after From, on the request that From
    /// returns.
    /// </summary>
    private static WebResponse Post(Installation game, NetEvent request, int number)
    {
        request.From(DataManager.GetTBUID()).messageIdx = number;
        var post = WebRequest.PostJson(NetworkDefines.NET_SERVER_ADDR + request.uri, FieldJson.ToJson(request));
        return game.Ask<WebResponse>(done => Web.Send(post, done));
    }

    private static void ArmBooster(BOOSTER_IID booster, Installation game)
    {
        // Without stock nothing is armed, but the level is still played and lost, so the deed does
        // something in either case.
        if (BoosterStock.Count(booster) > 0)
            HearthtaleGlobalDataStorage.Instance.AddBooster(new START_BOOSTER_DATA { iid = booster });
        game.Play(wins: false);
    }

    private static void UseItem(int iid)
    {
        // The device offers no item it does not have, so an empty stock sends nothing. Otherwise
        // the request goes out and the device takes one off its own count, without waiting for an
        // answer.
        if (DataManager.MyInfo.GetMyItemInfo(iid) is not { item_cnt: > 0 } item)
            return;

        Net_IngameItemUse(iid);
        item.UpdateCount(-1);
    }

    private static void BuyItems(int iid, Installation game)
    {
        // Gives up when the shop has no such item or bundle, or when the device's jewels do not
        // cover the price. The match also unpacks the bundle's count and price for the lines
        // below.
        if (DataManager.GameInfo.shopInfo.GetShopItemInfo(iid)?.GetBundle(2) is not var (count, price) || price > DataManager.MyInfo.cash)
            return;

        game.Ask<bool>(done => Net_IngameItemPurchase(iid, 2, price, (result, _, _) => done(result)));
        DataManager.MyInfo.UpdateItemCount(iid, count);
    }

    private static void BuyMoves(int phase, Installation game)
    {
        // Phases count from 1 and the price list from 0. When the jewels do not cover the moves,
        // lives are bought instead if those can be paid for, and otherwise nothing happens.
        var price = DataManager.GameInfo.useCashMoveInfo[phase - 1].price;
        if (price <= DataManager.MyInfo.cash)
            game.Ask<bool>(done => Net_UseJewel_ForMove(Enum_JewelUseType.Move5, price, phase, done));
        else if (DefineValues.MAX_LIFE_PRICE <= DataManager.MyInfo.cash)
            game.Ask<bool>(done => Net_UseJewel(Enum_JewelUseType.Buy5Life, DefineValues.MAX_LIFE_PRICE, done));
    }

    private static void DoubleCoins(bool withJewels, Installation game)
    {
        // Read before playing, because a win moves the player on and the extra coins belong to the
        // level just won.
        var level = DataManager.MyInfo.current_game_level;
        game.Play(wins: true);
        // Falls back to the ad when the jewels are too few, so exactly one of the two flags in the
        // request is true.
        withJewels &= DataManager.MyInfo.cash >= DefineValues.ADD_COIN_LEVEL_SUCCESS_JEWEL_PRICE;
        game.Ask<int>(done => Net_LevelEnd_ExtraCoins(level, 100, !withJewels, withJewels, (_, coins) => done(coins)));
    }

    /// <summary>As the item's popup does, which offers the ad only while the rule allows one and counts it as it is watched.</summary>
    private static void WatchAdForItem(int iid, Installation game)
    {
        if (RewardAdCall.IngameItem.IsLimited)
            return;

        // The view is counted before the request, so the device's limit holds even if the answer
        // is lost or the device is offline.
        DataManager.userAdLimitInfo.InCreaseViewCount(SPEC_AD_ID.INGAME_ITEM);
        game.Ask<bool>(done => Net_ADReward(iid, 1, (result, _) => done(result)));
        DataManager.MyInfo.UpdateItemCount(iid, 1);
    }

    private static void BuyJewels(Installation game)
    {
        // Jewels can be bought only online. The device adds its 300 and counts the payment only
        // after the purchase has gone through.
        if (game.IsOffline || !game.Buy(nameof(EnumProductList.qz_jewel_300_new)))
            return;

        DataManager.MyInfo.EarnCash(300);
        DataManager.MyInfo.AddPayCount();
    }
}
