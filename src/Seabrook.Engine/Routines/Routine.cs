using System.Collections;

namespace Seabrook.Engine;

/// <summary>A run of steps spread over frames. It dies when its owner's node is deactivated or destroyed.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> calls = new();
    private readonly Behaviour owner;
    private readonly int epoch;
    private Wait wait = Wait.NextFrame;
    private int pausedInFrame;
    private double due;
    private bool isStopped;

    internal Routine(Behaviour owner, IEnumerator steps)
    {
        this.owner = owner;
        epoch = owner.RoutineEpoch;
        isStopped = !owner.Node.IsActiveInWorld || owner.IsDestroyed;
        calls.Push(steps);
    }

    public bool IsRunning => !isStopped && epoch == owner.RoutineEpoch;

    public void Stop() => isStopped = true;

    internal void Resume(World world, ResumePoint point)
    {
        var clock = world.Clock;
        if (wait.Point != point || (point == ResumePoint.Frame && clock.Frame == pausedInFrame))
            return;

        if (clock.Read(wait.InRealTime) + WorldClock.Tolerance >= due)
            Advance(world);
    }

    internal void Advance(World world)
    {
        try
        {
            if (IsRunning && wait.IsOver?.Invoke() != false)
                RunToNextPause(world.Clock);
        }
        catch (Exception exception)
        {
            Stop();
            world.Log.Write(exception);
        }
    }

    private static Wait AsWait(object? yielded) => yielded switch
    {
        null => Wait.NextFrame,
        Wait wait => wait,
        Routine routine => Until(routine),
        Tween tween => Until(tween),
        WebOperation request => Until(request),
        _ => throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}."),
    };

    private static Wait Until(Routine routine) => Wait.While(() => routine.IsRunning);

    private static Wait Until(Tween tween) => Wait.While(() => tween.IsPlaying);

    private static Wait Until(WebOperation request) => Wait.Until(() => request.IsDone);

    private void RunToNextPause(WorldClock clock)
    {
        while (IsRunning && calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                calls.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                calls.Push(nested);
            }
            else
            {
                wait = AsWait(steps.Current);
                pausedInFrame = clock.Frame;
                due = clock.Read(wait.InRealTime) + wait.Duration;
                return;
            }
        }

        Stop();
    }
}
