namespace Seabrook.Engine;

/// <summary>The current world's clocks.</summary>
public static class Time
{
    public const float RealDelta = 1f / World.FramesPerSecond;

    public static int Frame => Clock.Frame;

    /// <summary>Seconds of game time since the world began.</summary>
    public static float GameTime => (float)Clock.GameTime;

    /// <summary>Seconds since the world began, whatever the scale.</summary>
    public static float RealTime => (float)Clock.RealTime;

    /// <inheritdoc cref="WorldClock.Delta"/>
    public static float Delta => Clock.Delta;

    public static float FixedDelta
    {
        get => Clock.FixedDelta;
        set => Clock.FixedDelta = value;
    }

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    /// <summary>The date and time on the player's wall. Its kind is unspecified: the world's zone need not be the machine's.</summary>
    public static DateTime LocalNow => Clock.GetLocalNow().DateTime;

    public static long UnixSeconds => Clock.GetUtcNow().ToUnixTimeSeconds();

    private static WorldClock Clock => World.Current.Clock;
}
