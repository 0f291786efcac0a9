namespace Seabrook.LocalServer;

/// <summary>Party time: each new level won in a row raises the player's step, and a loss ends the run.</summary>
internal static class PartyTimeRoutes
{
    public static void Map(Router routes) => routes.Message<Net_PartyTime>(Net_PartyTime.Path, (visit, _) => Describe(visit));

    /// <summary>The round of party time that a level started now is played in: the one that the device was told of, while it runs.</summary>
    public static int? RoundOfAStart(Visit visit) =>
        visit.IsStillOn(LiveEvent.PartyTime) ? visit.Account.ProgressIn(LiveEvent.PartyTime).Round : null;

    /// <summary>
    /// Counts a level's end to the round of party time that it was played in, if that round still runs: a level played before it, or
    /// offline before the device was told of it, neither raises nor ends the run, however late its report comes. Call it before the
    /// player's level moves on.
    /// </summary>
    public static NetPartyTimeResultDataOnLevelEnd CountLevel(Visit visit, Attempt? attempt, Net_LevelEnd report)
    {
        // Only a login tells of a round, so a report that comes before it, a deed played offline, leaves the round untold.
        var (round, progress) = (visit.RoundOf(LiveEvent.PartyTime), visit.Account.ProgressIn(LiveEvent.PartyTime));
        var party = progress.Round == round.Number ? progress : null;
        var isOn = party is not null && round.IsRunning && visit.Account.Level >= ContentsData.FirstPartyTimeLevel;
        var (code, step) = report switch
        {
            _ when !isOn => (EventCodes.NotRunning, 0),
            _ when attempt?.PartyRound != round.Number => (EventCodes.NotRunning, party!.Count),
            { game_result: false } => (EventCodes.LevelFailed, 0),
            _ when report.gid != visit.Account.Level => (EventCodes.LevelAlreadyCleared, party!.Count),
            _ => (EventCodes.Success, Math.Min(party!.Count + 1, NetPartyTimeDataOnLogin.MaxStep)),
        };
        party?.Count = step;

        return new()
        {
            result = true,
            code = code,
            data = new() { code = code, available = isOn, step = step, oneClearReainTime = party is null ? 0 : round.SecondsLeft },
        };
    }

    private static NetPartyTimeResultDataOnLogin Describe(Visit visit)
    {
        var round = visit.RoundOf(LiveEvent.PartyTime);
        var party = round.IsRunning ? visit.Account.Enter(LiveEvent.PartyTime, round) : null;
        return new()
        {
            data =
            {
                code = party is null ? EventCodes.NotRunning : EventCodes.Success,
                oneClearStep = party?.Count ?? 0,
                oneClearReainTime = party is null ? 0 : round.SecondsLeft,
            },
        };
    }
}
