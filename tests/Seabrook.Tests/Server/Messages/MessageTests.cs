/*
 * Checks the traffic between game and server: what each Net_ function sends, what an answer
 * changes and what the device decides without one. A test prepares answers in the rig, calls a
 * sender and lets rig.Run deliver the message and its callback. It then reads the recorded
 * requests, the callback's values or the data in DataManager. Some effects take place in the
 * sender itself, before any answer, and tests of those read the data before Run or without it.
 */
using System.Text.Json.Nodes;
using static Seabrook.Game.Server.NetworkMessageFunctions;

namespace Seabrook.Tests;

public sealed class MessageTests
{
    /// <summary>
    /// These are the keys that open each request body, in the order in which they are written. They
    /// are cut out of the comparison of senders below, which leaves each message's own fields.
    /// </summary>
    private const string Envelope = "messageIdx messageType version uri tb_uid device_id device isFromFailedCache";

    [Fact]
    public void A_request_is_its_envelope_followed_by_its_own_fields()
    {
        using var rig = new ClientRig();
        // The dotted version travels as one number: "1.2.3" becomes the 123 in the body.
        DefineValues.Version = DefineValues.VersionNumberOf("1.2.3");

        Net_Login(_ => { }, "android", "fb1", "Ada", "apple1");
        rig.Run();

        // The body is compared as text, so the order of the fields and the absence of spaces count
        // as well. The expected JSON is wrapped for reading and joined again by
        // ReplaceLineEndings.
        Assert.Equal(
            $$"""
            {"messageIdx":1,"messageType":102,"version":123,"uri":"/auth/login","tb_uid":"7",
            "device_id":"{{DefineValues.DeviceUniqueID}}","device":"android","isFromFailedCache":false,
            "adID":"android","fb_uid":"fb1","fb_name":"Ada","apple_uid":"apple1","intro":"off"}
            """.ReplaceLineEndings(""),
            Assert.Single(rig.Requests).BodyText);
    }

    [Fact]
    public void Each_sender_posts_its_type_and_keys_to_its_path()
    {
        // Each expected string is the message type, an optional exclamation mark, the path and the
        // message's own keys. A type does not identify a path: 505, for example, serves both the
        // piggy bank and party time. A new sender needs its own row here to be covered.
        using var rig = new ClientRig();
        (Action Send, string Expected)[] senders =
        [
            (() => Net_AuthDevice(_ => { }), "101 /auth/device"),
            (() => Net_CheckVersion(_ => { }), "100 /auth/version locale"),
            (() => Net_EpisodeProgressInfo(_ => { }, 1), "300 /episode/info slot_version"),
            (() => Net_SpecialEpisodeProgressInfo(_ => { }), "511 /episode_period/info"),
            (() => Net_SwitchEpisode(10011, EPISODE_TYPE.CAREER), "301 /episode/move episodeCode"),
            (() => Net_SwitchEpisode(20011, EPISODE_TYPE.PERIOD), "301 /episode_special/move episodeCode"),
            (() => Net_SelectEpisodeSlot(1, 1, 0, 0, 0, default, 1, (_, _, _) => { }), "302! /episode/save itemID isPurchase slot_version"),
            (() => Net_EpisodeClear(10011, _ => { }), "303! /episode/clear episodeCode"),
            (() => Net_SetEpisodePrologue(10011, default), "304! /logs/set_prologue episodeCode"),
            (() => Net_LoadLevel((_, _) => { }, "7", 1), "503 /game/get_game_data gid"),
            (() => Net_LoadNewLevels((_, _) => { }, 1, 2, 3), "504 /game/get_new_game_data from_level to_level game_level_version"),
            (() => Net_TutorialFinish(default), "109! /logs/set_tutorial tutorial_index"),
            (() => Net_PeriodeReward(0, () => { }, () => { }), "513 /episode_period/reward step"),
            (() => Net_LevelStart(1, _ => { }), "106! /game/start gid special_ball_1 special_ball_2 special_ball_3 special_ball_move3"),
            (() => Net_LevelEnd(new(), null), "107! /game/end gid table_version game_result remain_items earn_coins remain_moves view_ad "
                + "use_cash ingameItem1 ingameItem2 ingameItem3 ingameItem4 addMove3 addMove5 bigQuery earnPeriodCurrency"),
            (() => Net_LevelEnd_ExtraCoins(1, 1, true, false, null), "108! /game/end_extra_coins gid earn_coins view_ad use_cash"),
            (() => Net_IngameItemUse(2), "306! /item/use iid"),
            (() => Net_IngameTutorialFinish(default), "109! /logs/set_tutorial_ingame tutorial_index"),
            (() => Net_UseJewel(default, 0, _ => { }), "502! /cash/use type phase"),
            (() => Net_IngameItemPurchase(2, 1, 0, (_, _, _) => { }), "305! /item/buy iid bundle_id"),
            (() => Net_ADReward(2, 1, (_, _) => { }), "307! /ad/get_reward reward_id reward_num"),
            (() => Net_ADView(default), "307 /ad/view aid step"),
            (() => Net_PiggyBankInfo(), "505 /ev_piggy_bank/info"),
            (Net_PartyTime_Init, "505 /ev_one_clear/info"),
            (() => Net_SaleFree_Get(null), "512 /ev_sale/get_free"),
            (() => Net_SaleExtra_Get(null), "512 /ev_sale/get_extra_reward"),
            (() => Net_League_Info(null), "507 /ev_league/info"),
            (() => Net_League_Rank(null), "508 /ev_league/rank"),
            (() => Net_League_Reward(null), "509 /ev_league/reward"),
            (() => Net_UserProfile(_ => { }, "Ada", 1), "510 /user/set_profile user_name user_pic"),
        ];

        foreach (var (send, expected) in senders)
        {
            send();
            // Running after each send lets every message out before the next, so the last entry of
            // both lists belongs to this sender.
            rig.Run(0.1f);
            var message = rig.Messages[^1];
            var keys = string.Join(' ', JsonNode.Parse(rig.Requests[^1].BodyText)!.AsObject().Select(field => field.Key));
            // The mark stands for an index above NET_StartIndex. It tells apart messages that
            // share a type, such as 307 with the mark for the reward of an ad and without it for
            // the view.
            var mustSend = message.messageIdx > NetworkDefines.NET_StartIndex ? "!" : "";
            Assert.Equal(expected, $"{(int)message.messageType}{mustSend} {message.uri}{keys.Replace(Envelope, "")}");
        }
    }

    [Fact]
    public void A_login_takes_the_servers_save_but_keeps_what_only_the_device_knows()
    {
        using var rig = new ClientRig();
        // The device gets its own values before the login, and each must survive an answer whose
        // save does not contain it.
        DataManager.UserInfo.Grant((int)EnumRewardItem.Unlimit_TNT_1800, 1800);
        DataManager.UserInfo.lifeData.life_count = 2;
        DataManager.StatisticInfo.LevelFail();
        DataManager.LocalOption.Option_BGM = false;
        var save = ClientRig.Save("7", coins: 900);
        save.myInfo.reg_date = "2026-02-03 17:04:05";
        save.myInfo.myLifeList = [new MyLifeInfo { expire_remain_time = 600 }];
        var answer = new Net_Login_Result { result = true, data = save, game_spec = new() { bundleVer = 9 } };
        rig.Answer("/auth/login", FieldJson.ToJson(answer));

        Net_Login(_ => { }, "", "", "", "");
        rig.Run(0.1f);

        Assert.Equal((900, 9), (DataManager.MyInfo.coin, DataManager.GameInfo.bundleVer));
        Assert.Equal(new DateTime(2026, 2, 3, 17, 4, 5), DataManager.MyInfo.GetRegDate());
        // One record draws on both sides: the count of 2 is the device's, and the 600 of unlimited
        // time comes from the server's myLifeList.
        Assert.Equal((2, 600), (DataManager.UserInfo.lifeData.life_count, DataManager.UserInfo.lifeData.GetUnlimitedTimeLeft()));
        Assert.Equal(1800, DataManager.MyInfo.GetMyItemInfo((int)BOOSTER_IID.TNT)?.GetUnlimitedTimeLeft());
        Assert.Equal(1, DataManager.StatisticInfo.current_level_fail_count);
        Assert.False(DataManager.LocalOption.Option_BGM);
    }

    [Theory]
    [InlineData("""{"result":false,"data":{}}""")]
    [InlineData("""{"result":true}""")]
    public void A_hollow_answer_replaces_nothing(string answer)
    {
        using var rig = new ClientRig();
        rig.Answer("", answer);
        List<bool> results = [];

        // The two answers are hollow in different ways: one has data but a false result, the other
        // a true result but no data. Each of the four callbacks must still hear false.
        Net_Login(results.Add, "", "", "", "");
        Net_EpisodeProgressInfo(results.Add, 1);
        Net_SpecialEpisodeProgressInfo(results.Add);
        Net_SelectEpisodeSlot(1, 1, 0, 0, 100, EnumSlotPayType.Coin, 1, (result, _, _) => results.Add(result));
        rig.Run();

        Assert.Equal([false, false, false, false], results);
        // The slot purchase had a price of 100 coins, so an unchanged 250 shows that a refused
        // purchase costs nothing. The three known episodes are not replaced by an empty list
        // either.
        Assert.Equal((250, 3), (DataManager.MyInfo.coin, DataManager.EpisodeProgress.episodeProgressInfo.Count));
    }

    [Fact]
    public void An_answer_without_data_still_reaches_its_caller()
    {
        using var rig = new ClientRig();
        // The stored version is what the version check falls back on when the answer brings no
        // data, so the caller hears 4.
        GlobalFunctions.SetAssetBundleVersion(4);
        (bool? Saved, bool? FromServer, int? BundleVersion) heard = default;

        Net_UserProfile(isSaved => heard.Saved = isSaved, "Ada", 1);
        Net_LoadLevel((fromServer, _) => heard.FromServer = fromServer, "7", 40);
        Net_CheckVersion(data => heard.BundleVersion = data.bundle_ver);
        rig.Run();

        Assert.Equal((false, false, 4), heard);
    }

    /// <summary>
    /// Without a connection the callback still gets a data object: its version is 0, and the two
    /// content versions are the stored 4 and 6. Callers therefore need no separate path for a
    /// failed check.
    /// </summary>
    [Fact]
    public void A_failed_version_check_gives_both_stored_content_versions()
    {
        using var rig = new ClientRig(offline: true);
        GlobalFunctions.SetAssetBundleVersion(4);
        GlobalFunctions.SetAssetBundleVersionForIntergrated(6);
        Net_CheckVersion_Result.Data? versions = null;

        Net_CheckVersion(data => versions = data);
        rig.Run();

        Assert.Equal((0, 4, 6), (versions?.version, versions?.bundle_ver, versions?.bundle_ver_intergrated));
    }

    [Fact]
    public void A_level_started_offline_spends_an_owned_booster_once_and_a_tutorials_not_at_all()
    {
        using var rig = new ClientRig(offline: true);
        HearthtaleGlobalDataStorage.Instance.AddBooster(new() { iid = BOOSTER_IID.ROCKET, IsTutorial = true });
        HearthtaleGlobalDataStorage.Instance.AddBooster(new() { iid = BOOSTER_IID.TNT });
        // The nines act as a marker: if the late answer to the level start overwrote the device's
        // counts, they would appear in the last assertion.
        rig.Answer("/game/start", """{"result":true,"data":{"remainItems":[9,9,9]}}""");

        Net_LevelStart(40, _ => { });
        rig.Run();
        // The message was kept while offline and goes out in the second run. It must arrive once,
        // and sending it late must not spend the booster a second time.
        rig.IsOffline = false;
        rig.Run();

        Assert.Contains("\"special_ball_1\":0,\"special_ball_2\":1,\"special_ball_3\":0", Assert.Single(rig.Requests).BodyText);
        // The booster counts start at 3. The TNT was owned and drops to 2, while the tutorial's
        // rocket was reported as 0 and costs nothing.
        Assert.Equal([3, 2, 3], DataManager.MyInfo.myItemList[^3..].Select(item => item.item_cnt));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_win_is_paid_whether_or_not_there_is_a_league_to_update(bool hasLeague)
    {
        using var rig = new ClientRig();
        // Without this call there is no league, yet the answer still carries league points. The
        // coins must be paid in that case too.
        var league = hasLeague ? DataManager.ContentsDataInfo.InitLeagueInfo(new()) : null;
        rig.Answer(
            "/game/end", """{"result":true,"data":{"user_earn_coins":80,"remainItems":[1,0],"leagueResult":{"addedLeaguePoint":5}}}""");
        var coins = 0;

        Net_LevelEnd(new NetLevelEndParams { gid = 40, gameResult = true, earnCoins = 70 }, (_, earned) => coins = earned);
        rig.Run();

        Assert.Equal((80, hasLeague ? 5 : null), (coins, league?.addedLeaguePoint));
        // The answer lists two items, so the first two counts become 1 and 0. Items beyond the end
        // of that list keep their 3.
        Assert.Equal([1, 0, 3, 3], DataManager.MyInfo.myItemList[..4].Select(item => item.item_cnt));
    }

    // A kill while the report is on its way must not leave the device short of a win that the server has paid.
    [Theory]
    [InlineData(200, """{"result":true,"data":{"user_earn_coins":60,"leagueResult":{"addedLeaguePoint":12}}}""", 310, 41, 12)]
    [InlineData(200, """{"result":true,"data":{"user_earn_coins":60}}""", 310, 41, 0)] // the server's counts stand
    [InlineData(409, """{"result":false,"error":409,"error_message":"That level has not been reached."}""", 250, 40, 0)]
    [InlineData(null, "", 320, 41, 10)] // offline, the device's own counts stand
    public void A_win_moves_the_player_on_and_pays_its_coins_as_it_is_reported(
        int? status, string answer, int coins, int level, int points)
    {
        using var rig = new ClientRig(offline: status is null);
        rig.Answer("/game/end", answer, status ?? 200);
        GameOptionInfo.Set(GameOptionId.Piggy_on, 1);
        GameOptionInfo.Set(GameOptionId.Piggy_start_level, 20);
        var league = DataManager.ContentsDataInfo.InitLeagueInfo(new LeagueInfoData { remain_time = 3600 });
        // Ten points are set aside at the start of the level, and they are what the device adds
        // for a win before the server has spoken.
        league.SetLevelStartInfo(count: 1, leaguePoint: 10);
        var pig = DataManager.ContentsDataInfo.PiggyBankInfo;
        pig.SetFromServer(new PiggyBankData { code = PiggyBankData.SuccessCode, piggyEachCoin = 30, piggyNeedCoin = 120, piggySavedCoin = 100 });
        // Keeps hold of the record as it was before the win. It must still say 100 afterwards, so
        // the win has to put a new record in place and not alter this one, which leaves the
        // earlier state intact.
        var pigBefore = pig.piggyBankData;

        Net_LevelEnd(new NetLevelEndParams { gid = 40, gameResult = true, earnCoins = 70 }, null);
        // Read before Run, so these are the device's own changes: 250 + 70 coins, level 41, 10
        // league points, and a piggy bank of 100 + 30 held at the 120 it needs.
        var asSent = (DataManager.MyInfo.coin, DataManager.MyInfo.current_game_level, pig.piggyBankData.piggySavedCoin, league.addedLeaguePoint);
        rig.Run();

        Assert.Equal((320, 41, 120, 10), asSent);
        Assert.Equal(100, pigBefore.piggySavedCoin);
        // An accepted report swaps the 70 coins for the server's 60, giving 310, and takes the
        // server's league points, or 0 if none came. A refusal with 409 takes everything back,
        // including the piggy bank's 100. Offline, the values from the moment of sending remain.
        Assert.Equal(
            (coins, level, status == 409 ? 100 : 120, points),
            (DataManager.MyInfo.coin, DataManager.MyInfo.current_game_level, pig.piggyBankData.piggySavedCoin, league.addedLeaguePoint));
    }

    [Theory]
    [InlineData(1, true, 2)]
    [InlineData(3, true, 3)]
    [InlineData(2, false, 0)]
    public void Party_time_steps_on_the_device_before_any_answer(int step, bool won, int expected)
    {
        using var rig = new ClientRig();
        rig.Answer("/ev_one_clear/info", $$$"""{"data":{"oneClearStep":{{{step}}},"oneClearReainTime":600}}""");
        Net_PartyTime_Init();
        rig.Run();
        DataManager.ContentsDataInfo.CountStart(isAnswered: true);

        // No Run follows, so the step read below was changed by the call itself. A win moves step
        // 1 to 2 and leaves 3 where it is, and a loss resets the step to 0.
        Net_LevelEnd(new NetLevelEndParams { gameResult = won }, null);

        Assert.Equal(expected, DataManager.ContentsDataInfo.GetPartyTimeStep());
    }

    [Theory]
    [InlineData(true, false, 12)] // 12.5 goes to the even neighbour
    [InlineData(false, true, 25)]
    [InlineData(false, false, 0)]
    public void Extra_coins_are_counted_on_the_device_when_offline(bool watchedAd, bool paidJewels, int expected)
    {
        using var rig = new ClientRig(offline: true);
        // The ad factor includes the coins already earned, so 25 coins at 1.5 add half of 25,
        // which is 12.5 and rounds to 12. Paying jewels adds the full 25 and does not use the
        // factor.
        DataManager.GameInfo.gameResultCalcTable.adClearCoin = 1.5f;
        int? extra = null;

        Net_LevelEnd_ExtraCoins(40, 25, watchedAd, paidJewels, (_, coins) => extra = coins);
        rig.Run();

        Assert.Equal(expected, extra);
    }

    [Fact]
    public void The_devices_jewels_stand_when_the_server_counts_differently()
    {
        using var rig = new ClientRig();
        rig.Answer("/cash/use", """{"result":true,"remain_cash":95}""");

        // The device takes 10 from its 100 jewels. The server's 95 does not replace the resulting
        // 90, and the difference is written to the error list with both numbers.
        Net_UseJewel_ForMove(Enum_JewelUseType.Move5, 10, 1, _ => { });
        rig.Run();

        Assert.Equal(90, DataManager.MyInfo.cash);
        Assert.Contains("Move5 remain cash error : 90/95", rig.Errors);
    }
}
