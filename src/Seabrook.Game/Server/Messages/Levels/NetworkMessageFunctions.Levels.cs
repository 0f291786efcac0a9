namespace Seabrook.Game.Server;

public static partial class NetworkMessageFunctions
{
    /// <summary>Without an answer, completes with false and the cached record of the current level, whichever was asked for.</summary>
    public static void Net_LoadLevel(Action<bool, LevelData?> onComplete, string accountId, int gid)
    {
        Core.EnqueueNetworkMessage(new Net_LevelLoad { gid = gid }.Handled<Net_LevelLoadResult>(OnAnswer, UseCache).From(accountId));

        void OnAnswer(Net_LevelLoadResult answer)
        {
            if (answer.data is not { } level)
            {
                UseCache();
                return;
            }

            DataManager.LevelData.UpdateLevelData(level);
            onComplete(true, level);
        }

        void UseCache()
        {
            Log.Info($"offline level data 사용 : {DataManager.UserInfo.GetCurrentGameLevel()}");
            onComplete(false, DataManager.LevelData.GetNowLevelData());
        }
    }

    /// <summary>Completes with the records and their version, or with none and the version that was sent.</summary>
    public static void Net_LoadNewLevels(Action<LevelData[]?, int> onComplete, int fromLevel, int toLevel, int gameLevelVersion) => Send(
        new Net_LoadNewLevels { from_level = fromLevel, to_level = toLevel, game_level_version = gameLevelVersion },
        (Net_LoadNewLevelsResult answer) => onComplete(answer.data, answer.game_level_version),
        () => onComplete(null, gameLevelVersion));

    /// <summary>
    /// Counts the try and spends the armed start boosters. The level brings the event's tickets and counts to party time only if the
    /// server answers its start while the device sees the round on, as the server counts them only for a start that it had in time.
    /// </summary>
    public static void Net_LevelStart(int gid, Action<bool> onComplete)
    {
        var contents = DataManager.ContentsDataInfo;
        contents.StartCounts = default;
        SetLevelTryCount(gid);
        var spent = CheckUseBoosterOnLevelStart();
        var request = new Net_LevelStart
        {
            gid = gid,
            special_ball_1 = spent.Contains(BOOSTER_IID.ROCKET) ? 1 : 0,
            special_ball_2 = spent.Contains(BOOSTER_IID.TNT) ? 1 : 0,
            special_ball_3 = spent.Contains(BOOSTER_IID.WILD) ? 1 : 0,
            special_ball_move3 = HearthtaleGlobalDataStorage.Instance.ShownAdd3moveRewardAD ? 1 : 0,
        };
        int[] asked = [];
        request.onPosting = () => asked = DataManager.MyInfo.GetStartItemCounts();
        Send<NetLevelStartResult>(request, OnAnswer, SpendOnDevice);

        void OnAnswer(NetLevelStartResult answer)
        {
            contents.CountStart(isAnswered: answer.result);
            DataManager.MyInfo.CatchUpStartItemCounts(asked, answer.data.remainItems);
            DataManager.ContentsDataInfo.LeagueInfo?.SetLevelStartInfo(answer.data.game_try_count, answer.data.addLeaguePoint);
            onComplete(answer.result);
        }

        void SpendOnDevice()
        {
            spent.ForEach(booster => DataManager.MyInfo.UpdateItemCount((int)booster, -1));
            onComplete(false);
        }
    }

    /// <summary>
    /// Completes with the coins that the level has earned: the server's count, or else the device's. A win moves the player on and
    /// earns its coins, its event tickets, its piggy-bank jewels and its league points as the report is sent; the answer puts the
    /// server's count of coins and points in place of the device's (the pig's comes with the piggy-bank answer that follows), and a
    /// refusal takes the win back.
    /// </summary>
    /// <remarks>
    /// Taken before the report is first posted, as the extra coins are, so that the save written at the end of this frame holds the
    /// win beside the queued report. A kill after the server has applied it, before its answer or before the frame that read it was
    /// saved, would otherwise leave the device short of a win that the server has paid, and offering that level once more.
    /// </remarks>
    public static void Net_LevelEnd(NetLevelEndParams endParams, Action<bool, int>? onComplete)
    {
        // A level whose start the server did not have in the party's round neither raises the run nor ends it there.
        if (DataManager.ContentsDataInfo is { StartCounts.PartyTime: true, RunningPartyTime: { } running })
        {
            if (endParams.gameResult)
                running.InCreaseStep();
            else
                running.ClearStep();
        }

        var request = endParams.ToRequest();
        int[] asked = [];
        request.onPosting = () => asked = DataManager.MyInfo.GetIngameItemCounts();
        var (player, contents) = (DataManager.MyInfo, DataManager.ContentsDataInfo);
        var won = endParams.gameResult ? TakeWin(endParams) : default;

        // The report carries the board's tickets while the device sees the round on, and the server counts them if it had the start
        // in that round: one replayed in time brings them at the next login, though the device, without an answer, counted none.
        request.earnPeriodCurrency = endParams.gameResult && PeriodEpisodeSystem.IsOnPeriodeEpisode ? endParams.earnPeriodCurrency : 0;
        request.Handled<NetLevelEndResult>(OnAnswer, () => onComplete?.Invoke(false, endParams.earnCoins));
        if (endParams.gameResult)
            request.UndoAndTellIfRefused(TakeBack);

        Send(request);

        void OnAnswer(NetLevelEndResult answer)
        {
            if (endParams.gameResult)
            {
                player.SetCoin(player.coin + answer.ResultCoinFromServer - won.Coins);
                player.LastEarnCoin = answer.ResultCoinFromServer;
            }

            DataManager.MyInfo.CatchUpIngameItemCounts(asked, answer.ResultItemsFromServer);
            if (contents.RunningPartyTime is { } party && answer.data.oneClearResult?.data is { } reported)
                (party.oneClearStep, party.oneClearReainTime) = (reported.step, reported.oneClearReainTime);
            if (answer.data.leagueResult is { } league && endParams is { gameResult: true, gid: >= GameOptionInfo.league_start_level })
                contents.UpdateLeagueInfo(league);
            else
                contents.LeagueInfo?.TakeBackWin(won.LeaguePoints);
            onComplete?.Invoke(answer.result, answer.ResultCoinFromServer);
        }

        // The level goes back only if this win moved it on: one won once every level was won stays where it is.
        void TakeBack()
        {
            player.SetCoin(player.coin - won.Coins);
            if (player.current_game_level > won.LevelBefore)
                player.current_game_level = won.LevelBefore;
            if (PeriodEpisodeSystem.HasInstance)
                PeriodEpisodeSystem.Instance.AddPeriodCurrency(-won.Tickets);
            contents.PiggyBankInfo.TakeBackWin(won.PigJewels);
            contents.LeagueInfo?.TakeBackWin(won.LeaguePoints);
        }
    }

    /// <summary>
    /// Moves the player on and pays the win as the server will: the coins, the pig and the league only for a level that pays, and
    /// the tickets only for such a win while the player is in the period event, from a start that the server answered in its round.
    /// </summary>
    private static Win TakeWin(NetLevelEndParams endParams)
    {
        var (user, contents) = (DataManager.UserInfo, DataManager.ContentsDataInfo);
        var (levelBefore, isPaid) = (user.myInfo.current_game_level, user.IsPaidWin(endParams.gid));
        var tickets = isPaid && contents.StartCounts.Tickets && PeriodEpisodeSystem.IsOnPeriodeEpisode ? endParams.earnPeriodCurrency : 0;
        var points = isPaid && endParams.gid >= GameOptionInfo.league_start_level && contents.LeagueInfo is { } league
            && league.IsLeagueAvailable()
            ? league.addLeaguePoint
            : 0;
        if (isPaid)
            user.MoveToNextGameLevel();

        user.myInfo.EarnCoin(endParams.earnCoins);
        if (tickets > 0)
            PeriodEpisodeSystem.Instance.AddPeriodCurrency(tickets);

        // The lobby flies the level's tickets to their counter: only those that the win has brought, none once the round is over.
        contents.totalClearPeriod = tickets;
        contents.LeagueInfo?.CountWin(points);
        var jewels = isPaid ? contents.PiggyBankInfo.CountWin() : 0;
        return new Win(levelBefore, endParams.earnCoins, tickets, jewels, points);
    }

    /// <summary>
    /// Raises the coins of the latest win, and completes with the coins that come on top of <paramref name="earnCoins"/>. The device
    /// pays the jewels and earns its own count as the request is sent, and takes the server's count when it answers; a refusal gives
    /// both back, and then calls <paramref name="onRefused"/>.
    /// </summary>
    /// <remarks>
    /// Paid before the request is first posted, as a room's price is, so that the save written at the end of this frame holds it
    /// beside the queued request. A kill after the server has applied it, whether before its answer or before the frame that read it
    /// was saved, would otherwise leave the device the jewels richer than the account, and a run that starts offline keeps the
    /// device's save: the jewels could be spent again, on a deed that the server then refuses.
    /// </remarks>
    public static void Net_LevelEnd_ExtraCoins(
        int gid, int earnCoins, bool watchAd, bool useCash, Action<bool, int>? onComplete, Action? onRefused = null)
    {
        var player = DataManager.MyInfo;
        var extra = watchAd ? DataManager.GameInfo.gameResultCalcTable.GetExtraCoinByAD(earnCoins) : useCash ? earnCoins : 0;
        var price = useCash ? DefineValues.ADD_COIN_LEVEL_SUCCESS_JEWEL_PRICE : 0;
        var request = new Net_LevelEnd_ExtraCoins { gid = gid, earn_coins = earnCoins, view_ad = watchAd, use_cash = useCash }
            .Handled<NetLevelEndExtraCoinsResult>(OnAnswer, () => onComplete?.Invoke(false, extra));
        request.UndoAndTellIfRefused(undo: () => Pay(-price, -extra), onRefused);
        Pay(price, extra);
        player.LastEarnCoin = extra;
        Send(request);

        void OnAnswer(NetLevelEndExtraCoinsResult answer)
        {
            Pay(0, answer.ResultCoinFromServer - extra);
            player.LastEarnCoin = answer.ResultCoinFromServer;
            onComplete?.Invoke(answer.result, answer.ResultCoinFromServer);
        }

        void Pay(int jewels, int coins)
        {
            player.SetCash(player.cash - jewels);
            player.SetCoin(player.coin + coins);
        }
    }

    public static void Net_IngameItemUse(int iid) => Send(new Net_IngameItemUse { iid = iid });

    public static void Net_IngameTutorialFinish(Enum_Ingame_TutorialCode tutorialCode) =>
        Send(new Net_IngameTutorialFinish { tutorial_index = (int)tutorialCode });

    private static void SetLevelTryCount(int gid)
    {
        var statistics = DataManager.StatisticInfo;
        if (statistics.lastPlayedLevel == gid)
        {
            statistics.current_level_try_count++;
            return;
        }

        statistics.current_level_try_count = 1;
        statistics.lastPlayedLevel = gid;
        statistics.bought5MoveCount = 0;
    }

    /// <summary>The armed boosters that come out of the player's stock. The one that a tutorial arms is free.</summary>
    private static List<BOOSTER_IID> CheckUseBoosterOnLevelStart() =>
        [.. HearthtaleGlobalDataStorage.Instance.NormalBoosters.Values.Where(armed => !armed.IsTutorial).Select(armed => armed.iid)];

    /// <summary>What a win gave the device as its report was sent.</summary>
    private readonly record struct Win(int LevelBefore, int Coins, int Tickets, int PigJewels, int LeaguePoints);
}
