namespace Seabrook.LocalServer;

/// <summary>The level records, and the start and end of a level.</summary>
internal static class LevelRoutes
{
    public static void Map(Router routes)
    {
        routes.Message<Net_LevelLoad>(Net_LevelLoad.Path, (visit, request) => Load(visit.Tables, request));
        routes.Message<Net_LoadNewLevels>(Net_LoadNewLevels.Path, (visit, request) => LoadRange(visit.Tables, request));
        routes.MustSend<Net_LevelStart>(Net_LevelStart.Path, Start);
        routes.MustSend<Net_LevelEnd>(Net_LevelEnd.Path, End);
        routes.MustSend<Net_LevelEnd_ExtraCoins>(Net_LevelEnd_ExtraCoins.Path, PayExtraCoins);
    }

    private static Net_LevelLoadResult Load(GameTables tables, Net_LevelLoad request) =>
        new() { data = tables.Levels.ElementAtOrDefault(request.gid - 1) ?? throw RefusalException.NotFound("level") };

    private static Net_LoadNewLevelsResult LoadRange(GameTables tables, Net_LoadNewLevels request) => new()
    {
        game_level_version = tables.LevelVersion,
        data = [.. tables.Levels.Where(level => level.gid >= request.from_level && level.gid <= request.to_level)],
    };

    private static NetLevelStartResult Start(Visit visit, Net_LevelStart request)
    {
        var account = visit.Account;
        int[] spent = [request.special_ball_1, request.special_ball_2, request.special_ball_3];
        RefusalException.ThrowUnless(request.gid > 0, "There is no such level.");
        RefusalException.ThrowUnless(spent.All(flag => flag is 0 or 1), "A start booster is either spent or not.");

        foreach (var (booster, count) in ItemIds.StartBoosters.Zip(spent))
            account.AddItem(booster, -count);
        var attempt = account.Attempt = account.Begin(request.gid) with
        {
            TicketRound = PeriodEpisodeRoutes.TicketRoundOfAStart(visit),
            PartyRound = PartyTimeRoutes.RoundOfAStart(visit),
        };

        // The game shows the try only as the league's stake, so a level that earns no points reports none.
        var stake = LeagueRoutes.PointsFor(visit, request.gid);
        return new()
        {
            data =
            {
                remainItems = [.. ItemIds.StartBoosters.Select(account.CountOf)],
                game_try_count = stake > 0 ? attempt.Try : 0,
                addLeaguePoint = stake,
            },
        };
    }

    // The counts of items used are statistics: each use has had a message of its own.
    private static NetLevelEndResult End(Visit visit, Net_LevelEnd report)
    {
        RefusalException.ThrowUnless(report.gid > 0, "There is no such level.");
        RefusalException.ThrowIfNegative(
        [
            report.earn_coins, report.remain_moves, report.earnPeriodCurrency, report.addMove3, report.addMove5,
            report.ingameItem1, report.ingameItem2, report.ingameItem3, report.ingameItem4, .. report.remain_items,
        ]);

        // A try ends once, so a win is paid only for a start that has not been reported over. A loss costs nothing either way.
        var account = visit.Account;
        var attempt = account.Attempt is { IsOver: false } started && started.Level == report.gid ? started : null;
        if (attempt is not null)
            account.Attempt = attempt with { IsOver = true };
        else if (report.game_result)
            throw RefusalException.NotDue("That level has not been started since it last ended.");

        var offer = OfferOf(visit, report.gid);
        if (report.game_result && offer == Offer.NotReached)
            throw RefusalException.NotDue("That level has not been reached.");

        var answer = new NetLevelEndResult.Data
        {
            game_result = report.game_result,
            remainItems = [.. ItemIds.HardItems.Select(visit.Account.CountOf)],
            oneClearResult = PartyTimeRoutes.CountLevel(visit, attempt, report),
        };
        if (report.game_result && offer == Offer.Paid && attempt is { } won)
        {
            PeriodEpisodeRoutes.AddTickets(visit, won, report);
            PayWin(visit, report, answer);
        }
        else if (report.game_result)
            (account.Attempt, account.LastWin) = (null, null);

        return new() { data = answer };
    }

    /// <summary>
    /// How the game could offer the account a level. A win is paid for the level it has reached, and once every level is won, for any
    /// that is drawn from them. Any other level below the reached one has been won and paid already, and is played for nothing: the
    /// device moves on as it reports a win, so it never offers again a level whose win the server has had.
    /// </summary>
    private static Offer OfferOf(Visit visit, int level)
    {
        var (account, last) = (visit.Account, visit.Tables.Levels.Count);
        if (level > last || (level > account.Level && account.Level <= last))
            return Offer.NotReached;

        return level == account.Level || account.Level > last ? Offer.Paid : Offer.Unpaid;
    }

    private static void PayWin(Visit visit, Net_LevelEnd report, NetLevelEndResult.Data answer)
    {
        var account = visit.Account;
        answer.user_earn_coins = Believable(visit.Tables, report.earn_coins);
        answer.leagueResult = LeagueRoutes.CountWin(visit, report.gid);

        account.Coins += answer.user_earn_coins;
        account.Attempt = null;
        account.LastWin = new PaidWin(report.gid, answer.user_earn_coins);
        if (report.gid == account.Level)
            account.Level++;

        PiggyBankRoutes.CountWin(visit);
    }

    /// <summary>Raises the coins of the latest win, once, and by no more than that win paid.</summary>
    private static NetLevelEndExtraCoinsResult PayExtraCoins(Visit visit, Net_LevelEnd_ExtraCoins request)
    {
        RefusalException.ThrowIfNegative(request.earn_coins);
        var account = visit.Account;
        var win = account.LastWin is { } due && due.Level == request.gid
            ? due
            : throw RefusalException.NotDue("That level's coins have been raised already, or it was not won.");
        if (request.use_cash)
            RefusalException.ThrowUnlessAffordable(account, account.Jewels, DefineValues.ADD_COIN_LEVEL_SUCCESS_JEWEL_PRICE, "jewels");

        var earned = Math.Min(request.earn_coins, win.Coins);
        var extra = request.view_ad ? visit.Tables.ClearCoins.GetExtraCoinByAD(earned) : request.use_cash ? earned : 0;
        account.Coins += extra;
        if (request.use_cash)
            account.Jewels -= DefineValues.ADD_COIN_LEVEL_SUCCESS_JEWEL_PRICE;

        account.LastWin = null;
        return new() { data = { user_earn_coins = extra } };
    }

    private enum Offer
    {
        Paid,
        Unpaid,
        NotReached,
    }

    /// <summary>The device's own count stands, since offline it has paid that already, but only up to what any level can pay.</summary>
    private static int Believable(GameTables tables, int coins) => Math.Min(coins, tables.ClearCoins.basicClearCoin.Max() * 3 / 2);
}
