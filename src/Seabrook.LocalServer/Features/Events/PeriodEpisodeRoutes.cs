namespace Seabrook.LocalServer;

/// <summary>The period event. Tickets start afresh each round; the room stays furnished, so each step pays once for good.</summary>
internal static class PeriodEpisodeRoutes
{
    /// <summary>More tickets than a board could hold in any number of moves.</summary>
    private const int MostTicketsInALevel = 1000;

    public static void Map(Router routes)
    {
        routes.Message<Net_SpecialEpisodeProgressInfo>(Net_SpecialEpisodeProgressInfo.Path, (visit, _) => Describe(visit));
        routes.Message<Net_PeriodReward>(Net_PeriodReward.Path, PayStep);
    }

    public static PeroidEpisodeSpec? Offer(Visit visit) =>
        visit.RoundOf(LiveEvent.PeriodEpisode) is { IsRunning: true } round
        && visit.Account.Enter(LiveEvent.PeriodEpisode, round) is { } tickets
        ? new PeroidEpisodeSpec
        {
            remainEnd = round.SecondsLeft,
            unlockLevel = visit.Tables.PeriodEpisode.UnlockLevel,
            currency = tickets.Count,
            rewardStep = visit.Account.PeriodStepsTaken,
            episodeCode = visit.Tables.PeriodEpisode.EpisodeCode,
        }
        : null;

    /// <summary>
    /// The event's record for an answer other than the login's, which alone tells of a new round: none once the round that the device
    /// was told of is over, so that a late copy of a choice cannot start the next round and leave the next copy no tickets to pay with.
    /// </summary>
    public static PeroidEpisodeSpec? Record(Visit visit) =>
        visit.RoundOf(LiveEvent.PeriodEpisode).Number == visit.Account.ProgressIn(LiveEvent.PeriodEpisode).Round ? Offer(visit) : null;

    /// <summary>
    /// Whether the player has the event's level and has been told of a round, the one whose tickets the account holds. What the device
    /// does in the event belongs to that round however late its copy comes: a line that drops in the round's last minutes, then a night
    /// offline, brings the win and the choice after it. The server's clock decides only what the event pays.
    /// </summary>
    public static bool IsJoinedBy(Visit visit) =>
        visit.Account.Level >= visit.Tables.PeriodEpisode.UnlockLevel && visit.Account.ProgressIn(LiveEvent.PeriodEpisode).Round is not null;

    /// <summary>Counts a won level's tickets to the round that the player was told of.</summary>
    public static void AddTickets(Visit visit, int tickets)
    {
        if (IsJoinedBy(visit))
            visit.Account.ProgressIn(LiveEvent.PeriodEpisode).Count += Math.Min(tickets, MostTicketsInALevel);
    }

    /// <summary>Pays the steps that are left over in a full room, where no further slot will come to open their boxes.</summary>
    public static void PayMissedSteps(Visit visit)
    {
        var (account, table) = (visit.Account, visit.Tables.PeriodEpisode);
        var furnished = account.Rooms.GetValueOrDefault(table.EpisodeCode)?.Placed.Count ?? 0;
        if (account.Level < table.UnlockLevel || furnished < visit.Tables.Episodes[table.EpisodeCode].listDecorationSlots.Count)
            return;

        foreach (var step in table.Steps.Skip(account.PeriodStepsTaken))
            Pay(visit, step);
    }

    private static Net_SpecialEpisodeProgressInfo_Result Describe(Visit visit) =>
        new() { data = SaveRecords.SpecialEpisodesOf(visit.Account, visit.Tables, visit.RoundOf(LiveEvent.PeriodEpisode).IsRunning) };

    /// <summary>
    /// Pays the step whose box the device opens, if it is the next and the event is on for the player. A box opened again for a step
    /// that has been paid, whose first answer was lost, is answered as paid, and pays nothing more: the device then grants the step
    /// that the server paid, rather than keep it due and pay itself for it when the server pays the next.
    /// </summary>
    private static Net_ResultBase PayStep(Visit visit, Net_PeriodReward request)
    {
        var (account, table) = (visit.Account, visit.Tables.PeriodEpisode);
        var number = request.step == Net_PeriodReward.NextStep ? account.PeriodStepsTaken : request.step;
        RefusalException.ThrowIfNegative(number);
        if (number < account.PeriodStepsTaken)
            return new();

        if (number > account.PeriodStepsTaken)
            throw RefusalException.NotDue($"Step {number} is not next; {account.PeriodStepsTaken} have been paid.");
        if (account.Level < table.UnlockLevel)
            throw RefusalException.NotDue($"The event opens at level {table.UnlockLevel}.");
        if (!visit.IsStillOn(LiveEvent.PeriodEpisode))
            throw RefusalException.NotDue("The event is not on.");

        var step = table.Steps.ElementAtOrDefault(number);
        var furnished = account.RoomOf(table.EpisodeCode).Placed.Count;
        RefusalException.ThrowUnless(step is not null && furnished >= step.object_count, "No step is due.");

        Pay(visit, step);
        return new();
    }

    private static void Pay(Visit visit, PeriodEpisodeRewardSpec step)
    {
        visit.Grant(step.Rewards);
        visit.Account.PeriodStepsTaken++;
    }
}
