namespace Seabrook.LocalServer;

/// <summary>One transaction on a player's account: what a rule may read and change.</summary>
/// <param name="Origin">The server's address as the device wrote it, for links; empty when no request is being answered.</param>
internal sealed record Visit(Account Account, GameTables Tables, DateTimeOffset Now, string Origin = "")
{
    /// <summary>The latest round of an event that has begun; it may be over.</summary>
    public EventRound RoundOf(LiveEvent liveEvent) => Tables.Calendar[liveEvent].RoundAt(Now);

    public void Grant(params IEnumerable<Reward> rewards) => Account.Grant(rewards, Now);
}
