/*
 * Keeps the started routines and resumes them in order; a new one runs to its first pause inside
 * Start.
 */
using System.Collections;

namespace Seabrook.Engine;

/// <summary>A world's running routines, in the order they were started.</summary>
internal sealed class RoutineRunner(World world)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Behaviour owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        _routines.Add(routine);
        routine.Advance(world);
        return routine;
    }

    public void Resume(ResumePoint point)
    {
        // The count is fixed beforehand, so a routine started during this pass is not resumed by
        // it.
        for (int index = 0, count = _routines.Count; index < count; index++)
            _routines[index].Resume(world, point);

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
