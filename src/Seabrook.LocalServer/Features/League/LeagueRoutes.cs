namespace Seabrook.LocalServer;

/// <summary>The weekly league. A win joins it; when the week is over, the result waits until the game asks for it.</summary>
internal static class LeagueRoutes
{
    public static void Map(Router routes)
    {
        routes.Message<Net_League_Info>(Net_League_Info.Path, (visit, _) => Describe(visit));
        routes.Message<Net_League_Rank>(Net_League_Rank.Path, (visit, _) => new Net_LeagueRank { data = Rank(visit) });
        routes.Message<Net_League_Reward>(Net_League_Reward.Path, (visit, _) => new Net_LeagueReward { data = PayResult(visit) });
    }

    /// <summary>What winning a level at the player's current try earns.</summary>
    public static int PointsFor(Visit visit, int level)
    {
        if (level < GameOptionInfo.league_start_level)
            return 0;

        var points = visit.Tables.League.PointsByTry;
        var attempt = visit.Account.Attempt?.Level == level ? visit.Account.Attempt.Try : 1;
        return points[Math.Min(attempt, points.Count) - 1];
    }

    public static LeagueGameEndData? CountWin(Visit visit, int level)
    {
        var (account, round, points) = (visit.Account, CatchUp(visit), PointsFor(visit, level));
        if (points == 0 || !round.IsRunning || !CanJoin(account, round))
            return null;

        var isJoining = account.League is null;
        if (isJoining)
        {
            account.League = new LeagueEntry(round.Number, account.Tier, visit.Now, round.End);
            account.Enter(LiveEvent.League, round)!.Count++;
        }

        account.League!.Points += points;
        return new()
        {
            reward_available = account.FinishedLeagues.Count > 0,
            remain_time = round.SecondsLeft,
            addedLeaguePoint = points,
            justJoin = isJoining,
            joined = true,
        };
    }

    /// <summary>
    /// Whether the player is in the round or may join it: never a week at or before one that they have joined, which only a clock
    /// turned back can bring, nor one that they joined while the clock ran far ahead, so that no week is played or paid twice.
    /// </summary>
    private static bool CanJoin(Account account, EventRound round) =>
        account.League is not null || account.Enter(LiveEvent.League, round) is { IsBegun: false };

    /// <summary>
    /// Closes the player's league if it is over, moving them up or down, and gives the present round. A week far ahead of the present
    /// was joined by a clock that was set wrong and has been set right: it is closed as it stands, so that its points are neither
    /// lost nor counted to another week, and its week is not joined again when the calendar reaches it.
    /// </summary>
    private static EventRound CatchUp(Visit visit)
    {
        var (account, round) = (visit.Account, visit.RoundOf(LiveEvent.League));
        if (account.League is { } entry && (entry.Round < round.Number || !round.IsRunning || round.IsFarBefore(entry.Round)))
        {
            var room = new LeagueRoom(visit.Tables.League, account, entry, entry.End);
            account.Tier = entry.Tier + room.TierChangeAt(room.PlayerPlace);
            account.FinishedLeagues.Add(entry);
            account.League = null;
        }

        return round;
    }

    private static Net_LeagueInfo Describe(Visit visit)
    {
        var (account, round) = (visit.Account, CatchUp(visit));
        return new()
        {
            data = new()
            {
                join_available = round.IsRunning && account.Level >= GameOptionInfo.league_start_level && CanJoin(account, round),
                reward_available = account.FinishedLeagues.Count > 0,
                league_point = account.League?.Points ?? 0,
                remain_time = round.SecondsLeft,
                league_max_grade = visit.Tables.League.Tiers.Count,
                next_league_remain_time = round.SecondsToNext,
                joined = account.League is not null,
            },
        };
    }

    private static LeagueRankData Rank(Visit visit)
    {
        CatchUp(visit);
        if (visit.Account.League is not { } entry)
            return new();

        var room = new LeagueRoom(visit.Tables.League, visit.Account, entry, visit.Now);
        return new()
        {
            success = true,
            rankInfo = room.List(change => new LeagueRankMemberData { expected_league_result = change }),
            rewardInfo = room.Prizes,
        };
    }

    private static LeagueRewardData PayResult(Visit visit)
    {
        var (account, round) = (visit.Account, CatchUp(visit));
        if (account.FinishedLeagues is not [var entry, ..])
            return new() { code = EventCodes.NotRunning };

        var room = new LeagueRoom(visit.Tables.League, account, entry, entry.End);
        var prize = room.Prizes.ElementAtOrDefault(room.PlayerPlace - 1) ?? new() { league_type = entry.Tier, rank = room.PlayerPlace };
        account.FinishedLeagues.RemoveAt(0);
        visit.Grant(prize.Rewards);

        return new()
        {
            success = true,
            reward_available = account.FinishedLeagues.Count > 0,
            code = EventCodes.Success,
            result_raise = room.TierChangeAt(room.PlayerPlace),
            remain_time = round.SecondsLeft,
            myRewardInfo = prize,
            rewardInfo = room.Prizes,
            rankInfo = room.List(change => new LeagueRewardListData { league_result = change }),
        };
    }
}
