/*
 * Starts routines on its own behaviour and files each handle under its enumerator, so that a
 * caller can stop a routine by either. The first instance to wake becomes the shared one, and
 * Instance makes one when none is alive.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Vexlor;

/// <inheritdoc cref="IRoutineManager"/>
public sealed class RoutineManager : Behaviour, IRoutineManager
{
    /// <summary>
    /// Keys are held weakly, so an enumerator nobody else uses can be collected without being
    /// removed here.
    /// </summary>
    private readonly ConditionalWeakTable<IEnumerator, Routine> _handles = [];

    public static RoutineManager Instance =>
        World.State<State>().Instance.OrNull() ?? new Node(nameof(RoutineManager)).KeepAcrossScenes().Add<RoutineManager>();

    public Wait WaitForOneSecond { get; } = Wait.Seconds(1);

    public Wait WaitForFrameEnd => Wait.EndOfFrame;

    public Wait WaitForPhysicsStep => Wait.FixedStep;

    public new Routine StartRoutine(IEnumerator routine)
    {
        var handle = base.StartRoutine(routine);
        // Starting the same enumerator again replaces its handle, so stopping by enumerator
        // reaches only the latest start.
        _handles.AddOrUpdate(routine, handle);
        return handle;
    }

    public void Stop(Routine? handle) => handle?.Stop();

    public void Stop(IEnumerator routine) => Stop(_handles.TryGetValue(routine, out var handle) ? handle : null);

    protected override void Awake()
    {
        var state = World.State<State>();
        if (!state.Instance.IsAlive())
        {
            state.Instance = this;
            return;
        }

        // The whole node goes, along with whatever else it carries.
        EngineLog.Error($"Duplicate {nameof(RoutineManager)} on {Node.Name}");
        Node.Destroy();
    }

    private sealed class State
    {
        public RoutineManager? Instance { get; set; }
    }
}
