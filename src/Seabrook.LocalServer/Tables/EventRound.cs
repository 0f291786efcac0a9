namespace Seabrook.LocalServer;

/// <summary>One run of an event, seen from a moment at or after its start.</summary>
public readonly record struct EventRound(int Number, DateTimeOffset End, int SecondsLeft, int SecondsToNext)
{
    /// <summary>
    /// How many of its own rounds after the present one a round must be, at least, to be taken for the work of a clock that was set
    /// wrong rather than one turned back. A clock turned back to the previous round to take it again is still a clock turned back, and
    /// so is one turned back further past rounds that were played, since the nearest of them bars it; a clock that ran days, weeks or
    /// a year ahead and is set right holds back no more than one round.
    /// </summary>
    public const int RoundsFarAhead = 1;

    public bool IsRunning => SecondsLeft > 0;

    /// <summary>Whether a round of this event comes so far after this one that a clock running ahead must have begun it.</summary>
    public bool IsFarBefore(int number) => (long)number - Number > RoundsFarAhead;
}
