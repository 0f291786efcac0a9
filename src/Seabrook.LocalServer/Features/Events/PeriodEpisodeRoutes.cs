namespace Seabrook.LocalServer;

/// <summary>The period event. Tickets start afresh each round; the room stays furnished, so each step pays once for good.</summary>
internal static class PeriodEpisodeRoutes
{
    /// <summary>More tickets than any level brings, however many moves are bought on it.</summary>
    private const int MostTicketsInALevel = 1000;

    /// <summary>The moves that an advert watched on the start popup adds.</summary>
    private const int AdMovesBeforeTheLevel = 3;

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
    /// Whether the player has the event's level and has been told of a round, the one whose tickets the account holds, however long
    /// ago. What the device does in the event's room belongs to that round however late its copy comes: a line that drops in the
    /// round's last minutes, then a night offline, brings the choice after it. The server's clock decides only what the event pays.
    /// </summary>
    public static bool HasBeenToldOfARound(Visit visit) =>
        visit.Account.Level >= visit.Tables.PeriodEpisode.UnlockLevel && visit.Account.ProgressIn(LiveEvent.PeriodEpisode).Round is not null;

    /// <summary>
    /// The round that a level started now brings tickets to: the one that the device was told of, while it runs or has only just
    /// ended, and none outside it. A device counts tickets only while it sees the round on, so the start of an honest win that counts
    /// them reaches the server in that round, or stays behind it in the queue; the report may come as late as it likes.
    /// </summary>
    public static int? TicketRoundOfAStart(Visit visit) =>
        visit.Account.Level >= visit.Tables.PeriodEpisode.UnlockLevel && visit.IsStillOn(LiveEvent.PeriodEpisode)
            ? visit.Account.ProgressIn(LiveEvent.PeriodEpisode).Round
            : null;

    /// <summary>
    /// Counts a paid win's tickets to the round that its start came in, if the account still holds that round's tickets, and no
    /// more than its board could bring: a win that pays nothing, or an old round's, brings none.
    /// </summary>
    public static void AddTickets(Visit visit, Attempt attempt, Net_LevelEnd report)
    {
        var progress = visit.Account.ProgressIn(LiveEvent.PeriodEpisode);
        if (attempt.TicketRound is { } round && progress.Round == round)
            progress.Count += Math.Min(report.earnPeriodCurrency, MostTicketsOf(visit.Tables.Levels[report.gid - 1], report));
    }

    /// <summary>
    /// A ticket is a piece of one colour broken on the board, so no move brings more than a board of them, and a level no more than a
    /// board for each move it has, the moves bought on it included.
    /// </summary>
    private static int MostTicketsOf(LevelData level, Net_LevelEnd report)
    {
        var moves = (long)level.move + AdMovesBeforeTheLevel + (3L * report.addMove3) + (5L * report.addMove5);
        return (int)Math.Min(MostTicketsInALevel, moves * GameDefine.MAX_COL * GameDefine.MAX_ROW);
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
        if (!RefusalException.IsNextStep(request.step, Net_PeriodReward.NextStep, account.PeriodStepsTaken, "Step"))
            return new();

        if (account.Level < table.UnlockLevel)
            throw RefusalException.NotDue($"The event opens at level {table.UnlockLevel}.");
        if (!visit.IsStillOn(LiveEvent.PeriodEpisode))
            throw RefusalException.NotDue("The event is not on.");

        var step = table.Steps.ElementAtOrDefault(account.PeriodStepsTaken);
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
