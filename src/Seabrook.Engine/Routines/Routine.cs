/*
 * Runs an iterator in slices, each lasting until a step yields something to wait for.
 * RunToNextPause stores that wait with its frame and due time; Resume checks them at each moment
 * of the frame, and Advance then tests the wait's condition before the next slice. Stop, or a
 * change in the owner's epoch, ends the run.
 */
using System.Collections;

namespace Seabrook.Engine;

/// <summary>A run of steps spread over frames. It dies when its owner's node is deactivated or destroyed.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _calls = new();
    private readonly Behaviour _owner;
    private readonly int _epoch;
    private Wait _wait = Wait.NextFrame;
    private int _pausedInFrame;
    private double _due;
    private bool _isStopped;

    internal Routine(Behaviour owner, IEnumerator steps)
    {
        _owner = owner;
        _epoch = owner.RoutineEpoch;
        _isStopped = !owner.Node.IsActiveInWorld || owner.IsDestroyed;
        _calls.Push(steps);
    }

    public bool IsRunning => !_isStopped && _epoch == _owner.RoutineEpoch;

    public void Stop() => _isStopped = true;

    internal void Resume(World world, ResumePoint point)
    {
        var clock = world.Clock;
        // A frame wait set during this frame must not end in it, or one step could run twice per
        // frame.
        if (_wait.Point != point || (point == ResumePoint.Frame && clock.Frame == _pausedInFrame))
            return;

        if (clock.Read(_wait.InRealTime) + WorldClock.Tolerance >= _due)
            Advance(world);
    }

    internal void Advance(World world)
    {
        try
        {
            // A wait without a condition gives null here, which counts as over.
            if (IsRunning && _wait.IsOver?.Invoke() != false)
                RunToNextPause(world.Clock);
        }
        catch (Exception exception)
        {
            // A throwing step or condition ends only this routine; the exception is logged and
            // goes no further.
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
        while (IsRunning && _calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _calls.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                // The loop goes straight on, so nested steps begin, and their caller continues
                // after them, without losing a frame.
                _calls.Push(nested);
            }
            else
            {
                _wait = AsWait(steps.Current);
                _pausedInFrame = clock.Frame;
                // Half a second yielded at 2.0 is due at 2.5, on the same clock that Resume reads.
                _due = clock.Read(_wait.InRealTime) + _wait.Duration;
                return;
            }
        }

        Stop();
    }
}
