using System.Text.Json.Nodes;
using static Seabrook.Game.Server.NetworkMessageFunctions;

namespace Seabrook.Tests;

public sealed class NetworkCoreTests
{
    private const string NewDevice = """{"result":true,"data":{"is_new":true,"tb_uid":"42","version_info":{"bundle_ver":3}}}""";

    [Fact]
    public void Offline_play_survives_a_quit_and_is_replayed_in_order_exactly_once()
    {
        using var rig = new ClientRig(offline: true);
        var completions = 0;
        Net_LevelStart(40, _ => completions++);
        Net_PiggyBankInfo(_ => completions++);
        Net_LevelEnd(new NetLevelEndParams { gid = 40, earnCoins = 77 }, (_, _) => completions++);
        Net_SetEpisodePrologue(20011, EPISODE_TYPE.SPECIAL);
        rig.Run();
        rig.World.Quit();

        rig.Relaunch();
        Assert.True(NetworkClient.Instance.SyncingOfflineData);
        rig.Run();
        Net_IngameItemUse(2);
        rig.Run();

        Assert.Equal(3, completions);
        Assert.False(NetworkClient.Instance.SyncingOfflineData);
        Assert.Equal(
            [(15235, "/game/start"), (15236, "/game/end"), (15237, "/logs/set_prologue"), (15238, "/item/use")],
            rig.Messages.Select(message => (message.messageIdx, message.uri)));
        Assert.Contains("\"earn_coins\":77", rig.Requests[1].BodyText);

        rig.Relaunch();
        rig.Run();
        Assert.Empty(rig.Messages);

        // The server tells deeds apart by their numbers, so a run whose queue starts empty goes on from the last.
        Net_IngameItemUse(2);
        rig.Run();
        Assert.Equal(15239, Assert.Single(rig.Messages).messageIdx);
    }

    [Theory]
    [InlineData(0)] // still waiting in the send queue
    [InlineData(1)] // in flight
    public void Losing_focus_leaves_a_live_request_alone_and_forgets_its_copy_once_it_is_accepted(int framesBefore)
    {
        using var rig = new ClientRig();
        List<bool> results = [];
        Net_UseJewel(Enum_JewelUseType.Buy5Life, 50, results.Add);
        rig.World.Step(framesBefore);

        rig.World.SetFocus(false);
        Assert.Contains("Net_UseJewel", File.ReadAllText(rig.PathOf("MustSendMessagesType.dat")));
        rig.Run();

        Assert.Equal([true], results);
        Assert.Single(rig.Messages);
        Assert.Equal("""{"eventList":[],"lastIndex":15235,"isCountLost":false}""", File.ReadAllText(rig.PathOf("MustSendMessages.dat")));
    }

    [Fact]
    public void A_fresh_request_never_overtakes_a_pending_one_and_the_replay_backs_off()
    {
        using var rig = new ClientRig();
        rig.Answer("/item/use", "", status: 500);
        Net_IngameItemUse(2);
        rig.Run(1);
        bool? answered = null;
        Net_ADView(TO_SERVER_LOG_ADID.ADD_COIN, result => answered = result);
        Net_TutorialFinish(Enum_TutorialCode.FirstSlot);
        rig.Run(10);

        Assert.False(answered);
        Assert.Equal(Enumerable.Repeat("/item/use", 4 + 2), rig.Messages.Select(message => message.uri));

        rig.Answer("/item/use", ClientRig.Accepted);
        rig.Run(6);
        Assert.Equal("/logs/set_tutorial", rig.Messages[^1].uri);
        Assert.True(rig.Core.IsIdle);
    }

    [Theory]
    [InlineData("/auth/login", "/ev_league/reward", 315)] // the save that the login brings has not got the prize
    [InlineData("/ev_league/reward", "/auth/login", 315)] // the save has it already
    [InlineData("/episode/save", "/ev_league/reward", 250)] // the purse that the room's choice tells has not got it
    public void A_login_or_a_deed_flies_alone_so_that_what_its_answer_sets_neither_undoes_nor_repeats_another(
        string held, string askedMeanwhile, int coinsAfter)
    {
        using var rig = new ClientRig();
        var isPrizeFirst = held == "/ev_league/reward";
        rig.Answer("/auth/login", FieldJson.ToJson(new Net_Login_Result
        {
            result = true,
            data = ClientRig.Save("7", isPrizeFirst ? 315 : 215),
        }));
        rig.Answer("/episode/save", FieldJson.ToJson(new Net_SelectEpisodeSlot_Result { result = true, data = new() { remain_coin = 150 } }));
        rig.Answer("/ev_league/reward", FieldJson.ToJson(new Net_LeagueReward
        {
            result = true,
            data = new() { success = true, myRewardInfo = new() { reward_1 = (int)EnumRewardItem.Gold, reward_1_num = 100 } },
        }));
        var requests = new Dictionary<string, Action>
        {
            ["/auth/login"] = () => Net_Login(_ => { }, "", "", "", ""),
            ["/episode/save"] = () => Net_SelectEpisodeSlot(1, 1, 0, 0, 100, EnumSlotPayType.Coin, 1, (_, _, _) => { }),
            ["/ev_league/reward"] = () => Net_League_Reward(prize => LeagueSystem.AddPackageItem(prize?.myRewardInfo)),
        };

        rig.Hold(held);
        requests[held]();
        rig.Run(0.1f);
        requests[askedMeanwhile]();
        rig.Run(0.5f);

        Assert.Equal(held, Assert.Single(rig.Messages).uri);
        rig.Release();
        rig.Run();
        Assert.Equal((2, coinsAfter), (rig.Messages.Count, DataManager.MyInfo.coin));
    }

    [Theory]
    [InlineData(60, 3060)] // the device and the server agreed
    [InlineData(10, 3010)] // the server had taken more: its purse is put in place, and what came in meanwhile kept
    public void A_room_choice_s_answer_makes_up_only_the_difference_from_the_purse_it_went_out_with(int leftOnServer, int jewelsAfter)
    {
        using var rig = new ClientRig();
        rig.Answer("/episode/save", FieldJson.ToJson(new Net_SelectEpisodeSlot_Result { result = true, data = new() { remain_cash = leftOnServer } }));
        rig.Hold("/episode/save");
        Net_SelectEpisodeSlot(1, 1, 0, 0, 40, EnumSlotPayType.Jewel, 1, (_, _, _) => { });
        rig.Run(0.1f);

        // Jewels come in on the device while the choice is on its way.
        DataManager.MyInfo.SetCash(DataManager.MyInfo.cash + 3000);
        rig.Release();
        rig.Run();

        Assert.Equal(jewelsAfter, DataManager.MyInfo.cash);
    }

    // A purchase waits for the deed on its way. The game may restart before the deed is answered, the answer be fatal, or the game
    // stop on a save that cannot be written, and the player is then never asked to pay for a store that is gone.
    [Theory]
    [InlineData("answered", 1)]
    [InlineData("restarted", 0)]
    [InlineData("fatal", 0)]
    [InlineData("stopping", 0)]
    public void A_purchase_begins_once_the_deed_on_its_way_is_answered_and_not_as_the_run_ends(string how, int answersAfter)
    {
        using var rig = new ClientRig();
        if (how == "fatal")
            rig.Answer("/episode/save", """{"result":true,"error":444}""", status: 400);
        rig.Hold("/episode/save");
        Net_SelectEpisodeSlot(1, 1, 0, 0, 40, EnumSlotPayType.Jewel, 1, (_, _, _) => { });
        rig.Run(0.1f);
        var answers = 0;

        Checkout.Buy(nameof(EnumProductList.qz_jewel_700), _ => answers++, _ => answers++);
        rig.Run();
        Assert.Equal(0, answers);
        if (how == "restarted")
            SceneController.ResetAndRestartGame();
        if (how == "stopping")
            SceneController.StopAfterNotice();
        rig.Release();
        rig.Run();

        Assert.Equal(answersAfter, answers);
        Assert.False(rig.Core.IsHeldForPurchase);
        if (how == "fatal")
            Assert.IsType<ErrorPopup>(rig.Session.Popup);
    }

    [Theory]
    [InlineData(0, "", true, true, 150)] // a time-out
    [InlineData(200, "", true, true, 150)]
    [InlineData(502, "<html>", true, true, 150)]
    [InlineData(500, """{"result":true,"error":1}""", true, true, 150)]
    [InlineData(200, "<html>", true, false, 150)] // the server took it, though its answer is lost
    [InlineData(400, """{"result":false,"error":2}""", false, false, 250)] // turned down: the price comes back
    [InlineData(400, """{"result":true,"error":442}""", false, false, 150)] // the restart's login takes the server's purse
    public void A_failure_decides_whether_the_caller_hears_and_the_request_is_kept(
        int status, string body, bool callsBack, bool isKept, int coinsLeft)
    {
        using var rig = new ClientRig();
        rig.Answer("/episode/save", _ => status == 0 ? WebResponse.Failure(WebOutcome.TimedOut, "") : WebResponse.Answer(body, status));
        var completions = 0;

        Net_SelectEpisodeSlot(1, 1, 0, 0, 100, EnumSlotPayType.Coin, 1, (_, _, _) => completions++);
        Assert.True(UILoadingBlocker.Instance.IsShown);
        rig.Run();

        Assert.Equal((callsBack ? 1 : 0, coinsLeft), (completions, DataManager.MyInfo.coin));
        Assert.Equal(isKept, rig.Core.GetFailedMsgQSize == 1);
        Assert.False(UILoadingBlocker.Instance.IsShown);
    }

    [Theory]
    [InlineData(401, false)]
    [InlineData(444, true)]
    public void Some_codes_restart_the_game(int code, bool tellsThePlayerFirst)
    {
        using var rig = new ClientRig();
        rig.Answer("/ad/view", $$"""{"result":true,"error":{{code}}}""", status: 400);
        Net_ADView(TO_SERVER_LOG_ADID.ADD_COIN);
        rig.Run(2);

        if (tellsThePlayerFirst)
        {
            Assert.Equal(EnumSceneNames._2_Lobby, SceneController.ThisSceneName);
            Assert.IsType<ErrorPopup>(rig.Session.Popup).Close();
            rig.Run(2);
        }

        Assert.Equal(EnumSceneNames._1_Login, SceneController.ThisSceneName);
        Assert.Equal("", DataManager.GetTBUID());
    }

    /// <summary>The old scene stays up for a few frames after the restart, and must take no tap, nor hear the request that ended it.</summary>
    [Fact]
    public void A_session_the_server_does_not_know_keeps_the_blocker_up_through_the_restart()
    {
        using var rig = new ClientRig();
        rig.Answer("/episode/save", """{"result":false,"error":401}""", status: 500);
        var completions = 0;

        Net_SelectEpisodeSlot(1, 1, 0, 0, 100, EnumSlotPayType.Coin, 1, (_, _, _) => completions++);
        rig.Session.RunUntil(() => DataManager.GetTBUID() == "");

        Assert.Equal((0, true), (completions, UILoadingBlocker.Instance.IsShown));
    }

    /// <summary>A fatal code leaves the device with a deed that the server will never have: the game restarts from the server's.</summary>
    [Theory]
    [InlineData("""{"result":false,"error":2}""", false)]
    [InlineData("""{"result":true,"error":444}""", true)]
    public void A_replay_that_is_turned_down_makes_way_for_the_next(string refusal, bool restarts)
    {
        using var rig = new ClientRig(offline: true);
        rig.Answer("/item/use", refusal, status: 400);
        Net_IngameItemUse(2);
        Net_TutorialFinish(Enum_TutorialCode.FirstSlot);
        rig.Run();

        rig.IsOffline = false;
        rig.Run();

        Assert.Equal(["/item/use", "/logs/set_tutorial"], rig.Messages.Select(message => message.uri));
        if (!restarts)
        {
            Assert.Null(rig.Session.Popup);
            return;
        }

        Assert.IsType<ErrorPopup>(rig.Session.Popup).Close();
        rig.Run(2);
        Assert.Equal(EnumSceneNames._1_Login, SceneController.ThisSceneName);
        Assert.Equal("", DataManager.GetTBUID());
    }

    /// <summary>Purchases made offline and turned down one after the other as they are replayed, one of them for want of jewels.</summary>
    [Fact]
    public void A_run_of_refused_replays_is_told_in_one_notice_and_each_deed_is_put_back()
    {
        using var rig = new ClientRig(offline: true);
        var refusals = new Queue<string>([
            """{"result":false,"error":409}""",
            """{"result":false,"error":2,"remain_coin":250,"remain_cash":100}""",
            """{"result":false,"error":409}""",
        ]);
        rig.Answer("/cash/use", _ => WebResponse.Answer(refusals.Dequeue(), 409));
        for (var purchase = 0; purchase < 3; purchase++)
            Net_UseJewel(Enum_JewelUseType.Buy5Life, 10, _ => { });
        rig.Run();
        Assert.Equal(70, DataManager.MyInfo.cash);

        rig.IsOffline = false;
        rig.Run();

        Assert.Empty(refusals);
        Assert.Equal(100, DataManager.MyInfo.cash);
        var notice = Assert.Single(rig.World.Objects.All<ErrorPopup>());
        Assert.Contains(notice.Node.AllBelow<Label>(), label => label.Text.Contains("fewer coins or jewels"));
        notice.Close();
        rig.Run();
        Assert.Null(rig.Session.Popup);
    }

    /// <summary>Another copy of the data folder has had deeds applied under these numbers; what follows was built on this one.</summary>
    [Fact]
    public void A_replay_whose_number_the_server_has_used_takes_the_queue_with_it_and_restarts_from_the_servers_save()
    {
        using var rig = new ClientRig(offline: true);
        rig.Answer("/item/use", """{"result":false,"error":1,"error_message":"Deed 15235 is not after 15300."}""", status: 409);
        Net_IngameItemUse(2);
        Net_TutorialFinish(Enum_TutorialCode.FirstSlot);
        rig.Run();

        rig.IsOffline = false;
        rig.Run(2);

        Assert.Equal(["/item/use"], rig.Messages.Select(message => message.uri));
        Assert.Equal((0, EnumSceneNames._1_Login), (rig.Core.GetFailedMsgQSize, SceneController.ThisSceneName));
        Assert.Contains(rig.Errors, line => line.Contains("Deed 15235 is not after 15300."));
    }

    [Fact]
    public void A_faulty_handler_costs_neither_its_request_nor_the_send_loop()
    {
        using var session = new GameSession();
        session.LogIn(level: 10, account => account.Jewels = 80);
        session.World.Web.IsOffline = true;
        Net_UseJewel(Enum_JewelUseType.Buy5Life, DefineValues.MAX_LIFE_PRICE, _ => throw new InvalidOperationException());
        session.WaitForServer();

        session.World.Web.IsOffline = false;
        session.LogIn();

        Assert.Equal((1, 80 - DefineValues.MAX_LIFE_PRICE), (session.World.Log.ExceptionCount, DataManager.MyInfo.cash));
    }

    [Fact]
    public void A_queue_file_that_cannot_be_written_does_not_keep_an_answer_from_its_caller_and_takes_the_saves_road()
    {
        using var session = new GameSession();
        session.LogIn(level: 10, account => account.Jewels = 80);
        List<bool> results = [];
        Net_UseJewel(Enum_JewelUseType.Buy5Life, DefineValues.MAX_LIFE_PRICE, results.Add);
        session.World.SetFocus(false);

        // A folder in the way of the temporary copy, which cannot be set aside because a file has the name it would take.
        var temporary = Path.Combine(Folders.Data, "MustSendMessages.dat.tmp");
        Directory.CreateDirectory(temporary);
        File.WriteAllText(temporary + ".damaged", "");
        session.WaitForServer();

        Assert.Equal([true], results);
        Assert.Equal(0, session.World.Log.ExceptionCount);
        Assert.Single(session.World.Log.Problems, line => line.Message.Contains("cannot be saved, and stops"));
    }

    [Theory]
    [InlineData(true, NewDevice, "/auth/device /item/use:42")]
    [InlineData(false, NewDevice, "/auth/device /item/use:42")]
    [InlineData(true, """{"result":true,"data":{"is_new":false}}""", "/auth/device")]
    public void Play_without_an_account_is_replayed_after_a_single_authentication(bool afterRelaunch, string answer, string expected)
    {
        using var rig = new ClientRig(accountId: "", offline: true);
        rig.Answer("/auth/device", answer);
        Net_IngameItemUse(2);
        rig.Run();
        rig.World.SetFocus(false);

        if (afterRelaunch)
            rig.Relaunch();
        rig.IsOffline = false;
        rig.Run();

        Assert.Equal(expected, string.Join(' ', rig.Messages.Select(message => $"{message.uri}:{message.tb_uid}".TrimEnd(':'))));
        Assert.Equal("""{"eventList":[],"lastIndex":15235,"isCountLost":false}""", File.ReadAllText(rig.PathOf("MustSendMessages.dat")));
    }

    /// <summary>
    /// Damages the queue of a level's start (15235) and its win (15236), made offline, beside a pair kept aside by an earlier run. What
    /// comes before a request that cannot be had is replayed; the player is told whenever a request is not.
    /// </summary>
    [Theory]
    [InlineData("MustSendMessages.dat", "emptied", "", true)]
    [InlineData("MustSendMessages.dat", "noise", "", true)]
    [InlineData("MustSendMessages.dat", "win cut short", "/game/start", true)]
    [InlineData("MustSendMessages.dat", "win to an unknown path", "/game/start", true)]
    [InlineData("MustSendMessages.dat", "win numbered as an old deed", "/game/start", true)]
    [InlineData("MustSendMessages.dat", "win numbered as the start", "", true)]
    [InlineData("MustSendMessages.dat", "win to an unknown path, numbered past the count", "/game/start", true, 15301)]
    [InlineData("MustSendMessages.dat", "start written twice", "/game/start /game/end", false)]
    [InlineData("MustSendMessagesType.dat", "emptied", "/game/start /game/end", false)]
    [InlineData("MustSendMessagesType.dat", "half", "/game/start /game/end", false)]
    [InlineData("MustSendMessagesType.dat", "noise", "/game/start /game/end", false)]
    [InlineData("MustSendMessagesType.dat", "win listed under another name", "/game/start /game/end", false)]
    [InlineData("MustSendMessagesType.dat", "one name left out", "/game/start /game/end", false)]
    public void A_damaged_queue_is_kept_beside_earlier_ones_and_what_can_be_read_whole_is_replayed(
        string file, string damage, string replayed, bool isLossTold, int nextNumber = 15237)
    {
        using var rig = new ClientRig(offline: true);
        Net_LevelStart(40, _ => { });
        Net_LevelEnd(new NetLevelEndParams { gid = 40, gameResult = true, earnCoins = 77 }, (_, _) => { });
        rig.Run();
        rig.World.Quit();
        File.WriteAllText(rig.PathOf("MustSendMessages.dat.damaged"), "kept by an earlier run");
        var path = rig.PathOf(file);
        var before = File.ReadAllText(path);
        File.WriteAllText(path, Spoiled(before, damage));

        rig.Relaunch();
        LaunchNotices.ShowAll();
        var notice = rig.Session.Popup as ErrorPopup;
        notice?.Close();
        rig.Run();
        Net_IngameItemUse(2);
        rig.Run();

        Assert.Equal(
            [.. replayed.Split(' ', StringSplitOptions.RemoveEmptyEntries), "/item/use"],
            rig.Messages.DistinctBy(message => message.messageIdx).Select(message => message.uri));
        Assert.Equal(nextNumber, rig.Messages[^1].messageIdx);
        Assert.Equal(rig.Messages.Count, rig.Messages.DistinctBy(message => message.messageIdx).Count());
        Assert.Equal(isLossTold, notice is not null);
        Assert.Contains(rig.Errors, line => line.StartsWith("Decryption error : ", StringComparison.Ordinal));
        Assert.Equal("kept by an earlier run", File.ReadAllText(rig.PathOf("MustSendMessages.dat.damaged")));
        Assert.Equal(Spoiled(before, damage), File.ReadAllText(rig.PathOf($"{file}.damaged-2")));
    }

    private static string Spoiled(string text, string damage)
    {
        var file = JsonNode.Parse(text)!.AsObject();
        var list = file["eventList"]!.AsArray();
        JsonObject Win() => JsonNode.Parse(list[1]!.GetValue<string>())!.AsObject();
        void SetWin(JsonObject win) => list[1] = win.ToJsonString();
        switch (damage)
        {
            case "emptied":
                return "";
            case "half":
                return text[..(text.Length / 2)];
            case "noise":
                return new string('\u00e9', text.Length);
            case "win cut short":
                list[1] = list[1]!.GetValue<string>()[..40];
                break;
            case "win to an unknown path":
                SetWin(Edited(Win(), "uri", "/game/over"));
                break;
            case "win numbered as an old deed":
                SetWin(Edited(Win(), "messageIdx", 15000));
                break;
            case "win numbered as the start":
                SetWin(Edited(Win(), "messageIdx", 15235));
                break;
            case "win to an unknown path, numbered past the count":
                SetWin(Edited(Edited(Win(), "uri", "/game/over"), "messageIdx", 15300));
                break;
            case "start written twice":
                list.Insert(1, list[0]!.GetValue<string>());
                break;
            case "win listed under another name":
                list[1] = "Net_LevelStart";
                break;
            case "one name left out":
                list.RemoveAt(1);
                break;
        }

        return file.ToJsonString();

        static JsonObject Edited(JsonObject body, string key, JsonNode value)
        {
            body[key] = value;
            return body;
        }
    }
}
