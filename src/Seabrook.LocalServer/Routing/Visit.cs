namespace Seabrook.LocalServer;

/// <summary>One transaction on a player's account: what a rule may read and change.</summary>
/// <param name="ServerOrigin">
/// The server's own scheme, host and port, for the links in an answer; empty when no request is being answered.
/// </param>
internal sealed record Visit(Account Account, GameTables Tables, DateTimeOffset Now, string ServerOrigin = "")
{
    /// <summary>How long after the end of a round a claim made in it, an ad watched or a box opened, may still come.</summary>
    public static readonly TimeSpan LateClaimGrace = TimeSpan.FromMinutes(5);

    /// <summary>The latest round of an event that has begun; it may be over.</summary>
    public EventRound RoundOf(LiveEvent liveEvent) => Tables.Calendar[liveEvent].RoundAt(Now);

    /// <summary>
    /// Whether the round of an event that the device was last told of is running, or has only just ended: one that was told and then
    /// left to end, or that the clock has been turned away from, is over, and the next login tells of another.
    /// </summary>
    public bool IsStillOn(LiveEvent liveEvent)
    {
        var (schedule, told) = (Tables.Calendar[liveEvent], Account.ProgressIn(liveEvent).Round);
        return told is { } number && (IsTold(schedule.RoundAt(Now)) || IsTold(schedule.RoundAt(Now - LateClaimGrace)));

        bool IsTold(EventRound round) => round.Number == number && round.IsRunning;
    }

    public void Grant(params IEnumerable<Reward> rewards) => Account.Grant(rewards, Now);
}
