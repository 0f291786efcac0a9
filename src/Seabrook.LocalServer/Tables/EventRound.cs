namespace Seabrook.LocalServer;

/// <summary>One run of an event, seen from a moment at or after its start.</summary>
/// <param name="EveryDays">The days from the start of one round to the start of the next.</param>
public readonly record struct EventRound(int Number, DateTimeOffset End, int SecondsLeft, int SecondsToNext, int EveryDays)
{
    /// <summary>
    /// How far after the present round's start a round must begin to be taken for the work of a clock that was set wrong, not one
    /// turned back. It is twice the longest cycle of any event (a fortnight), so a clock turned back to any event's previous round,
    /// or the one before, is still a clock turned back; and it is shorter than the month or year by which a mistyped date runs ahead.
    /// </summary>
    public static readonly TimeSpan FarAhead = TimeSpan.FromDays(28);

    public bool IsRunning => SecondsLeft > 0;

    /// <summary>Whether a round of this event begins so far after this one that a clock running ahead must have begun it.</summary>
    public bool IsFarBehind(int number) => ((long)number - Number) * EveryDays > FarAhead.TotalDays;
}
