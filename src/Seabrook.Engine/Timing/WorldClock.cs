namespace Seabrook.Engine;

/// <summary>A world's clocks: scaled game time, real time, and the calendar, which tests can move.</summary>
public sealed class WorldClock(WorldOptions options) : TimeProvider
{
    /// <summary>Forgives the rounding in a sum of frame lengths, so that 0.2 s is twelve frames and not thirteen.</summary>
    internal const double Tolerance = 1e-5;

    private const double FrameSeconds = 1.0 / World.FramesPerSecond;

    private TimeSpan _calendarOffset;
    private double _unstepped;
    private double _frameDelta;
    private bool _isInFixedStep;

    public int Frame { get; private set; }

    public double GameTime { get; private set; }

    public double RealTime => Frame * FrameSeconds;

    public float Scale { get; set; } = 1;

    public float FixedDelta { get; set; } = 0.02f;

    /// <summary>The game time that this frame covers or, inside a fixed step, that the step covers.</summary>
    public float Delta => _isInFixedStep ? FixedDelta : (float)_frameDelta;

    public override TimeZoneInfo LocalTimeZone => options.TimeZone;

    public override DateTimeOffset GetUtcNow() =>
        (options.SystemClock?.GetUtcNow() ?? options.StartTime.AddSeconds(RealTime)) + _calendarOffset;

    /// <summary>Moves the calendar without running a frame, as sleeping or setting the clock does.</summary>
    public void Jump(TimeSpan distance) => _calendarOffset += distance;

    internal double Read(bool realTime) => realTime ? RealTime : GameTime;

    internal void BeginFrame()
    {
        Frame++;
        _frameDelta = FrameSeconds * Scale;
        GameTime += _frameDelta;
        _unstepped += _frameDelta;
    }

    internal bool BeginFixedStep()
    {
        _isInFixedStep = _unstepped >= FixedDelta;
        if (_isInFixedStep)
            _unstepped -= FixedDelta;
        return _isInFixedStep;
    }
}
