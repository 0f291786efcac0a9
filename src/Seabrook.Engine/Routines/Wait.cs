namespace Seabrook.Engine;

/// <summary>
/// What a routine yields to pause. It may also yield null for the next frame, another routine's steps to run them, or a
/// <see cref="Routine"/>, <see cref="Tween"/> or <see cref="WebOperation"/> to wait for its end.
/// </summary>
public sealed class Wait
{
    private Wait(ResumePoint point, Func<bool>? isOver = null) => (Point, IsOver) = (point, isOver);

    public static Wait NextFrame { get; } = new(ResumePoint.Frame);

    public static Wait EndOfFrame { get; } = new(ResumePoint.EndOfFrame);

    public static Wait FixedStep { get; } = new(ResumePoint.FixedStep);

    internal ResumePoint Point { get; }

    internal Func<bool>? IsOver { get; }

    internal float Duration { get; private init; }

    internal bool InRealTime { get; private init; }

    public static Wait Seconds(float seconds) => new(ResumePoint.Frame) { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new(ResumePoint.Frame) { Duration = seconds, InRealTime = true };

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(ResumePoint.Frame, condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());
}
