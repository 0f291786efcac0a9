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

    /// <summary>Where files are kept; without one, in a scratch folder that goes with the world.</summary>
    public string? DataFolder { get; init; }

    /// <summary>What carries web requests; without one, they all fail.</summary>
    public IWebTransport? WebTransport { get; init; }

    public bool IsOffline { get; init; }

    /// <summary>What a sound device listens to; without one, sounds are only noted.</summary>
    public AudioMixer? AudioMixer { get; init; }
}
