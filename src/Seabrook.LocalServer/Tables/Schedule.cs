namespace Seabrook.LocalServer;

/// <summary>When an event runs: for some days, from the same day of every cycle. Days change at the player's midnight.</summary>
public sealed record Schedule(int EveryDays, int FirstDay, int Days)
{
    /// <summary>Day 0 of every cycle, a Monday.</summary>
    private static readonly DateTime Epoch = new(2026, 1, 5);

    /// <summary>The latest round that has begun.</summary>
    public EventRound RoundAt(DateTimeOffset now)
    {
        var number = (int)Math.Floor(((now.DateTime - Epoch).TotalDays - FirstDay) / EveryDays);
        var start = new DateTimeOffset(Epoch.AddDays(FirstDay + (number * EveryDays)), now.Offset);
        var end = start.AddDays(Days);
        return new EventRound(number, end, now.SecondsUntil(end), now.SecondsUntil(start.AddDays(EveryDays)));
    }
}
