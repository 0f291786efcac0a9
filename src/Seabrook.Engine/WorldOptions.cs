namespace Seabrook.Engine;

/// <summary>What a world starts from. The defaults make a repeatable world that touches nothing outside itself.</summary>
public sealed record WorldOptions
{
    public int Seed { get; init; }

    /// <summary>The machine's clock; without one, the date starts at <see cref="StartTime"/> and moves with the frames.</summary>
    public TimeProvider? SystemClock { get; init; }

    public DateTimeOffset StartTime { get; init; } = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>Where log lines are printed, if anywhere.</summary>
    public TextWriter? LogWriter { get; init; }
}
