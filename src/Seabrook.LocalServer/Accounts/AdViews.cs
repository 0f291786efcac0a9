namespace Seabrook.LocalServer;

/// <summary>The views of one ad rule that have been paid, counted as the device counts them against the rule's limit.</summary>
public sealed class AdViews
{
    /// <summary>Views paid since the count last started over.</summary>
    public int Count { get; set; }

    /// <summary>When the last of them was paid; the count starts over a day after that.</summary>
    public DateTimeOffset Last { get; set; }

    /// <summary>The count that this one started over from, which is the present's again if a clock running far ahead began this one.</summary>
    public AdViews? Before { get; set; }

    /// <summary>
    /// Counts that a clock running far ahead paid and that has since been set right. Each counts again in the day before and after its
    /// last view once the calendar reaches it, so that day pays no more than its limit.
    /// </summary>
    public List<AdViews> Ahead { get; set; } = [];

    /// <summary>The views that count against the limit at a moment, starting the count over once a day has passed since the last.</summary>
    public int CountAt(DateTimeOffset now, TimeSpan day)
    {
        // A last view far after the present was paid by a clock set wrong: its count is set aside, and the one before it is back. The
        // count's day runs from its last view rather than from a round's start, so a view as far on as the next round's end is near.
        while (Last - now > day * (EventRound.RoundsFarAhead + 1))
        {
            Ahead.Add(new() { Count = Count, Last = Last });
            (Count, Last) = Before is { } before ? (before.Count, before.Last) : (0, default);
            Before = null;
        }

        Ahead.RemoveAll(one => now - one.Last >= day);
        if (now - Last >= day)
            (Before, Count) = (new() { Count = Count, Last = Last }, 0);

        return Count + Ahead.Where(one => one.Last - now < day).Sum(one => one.Count);
    }

    /// <summary>
    /// Counts a paid view. The day never runs from a view that a clock turned back has dated earlier, or turning it forward again
    /// would start it over.
    /// </summary>
    public void Add(DateTimeOffset now) => (Count, Last) = (Count + 1, now > Last ? now : Last);
}
