using System.Collections;

namespace Seabrook.Engine;

/// <summary>
/// A piece of conduct that hangs on a <see cref="Engine.Node"/>. It wakes when its node first becomes active in the world,
/// starts at the beginning of the next frame, and is updated while both it and its node are on.
/// </summary>
public abstract class Behaviour : IDestroyable
{
    private Node? _node;
    private bool _enabled = true;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is not on a node yet.");

    /// <summary>Unique among all the nodes and behaviours of a world, and never reused.</summary>
    public int Id { get; } = World.Current.Objects.NextId();

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on a node that is active in the world.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsAwake { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>One bit for each <see cref="Phase"/> whose list holds this behaviour.</summary>
    internal int ListedPhases { get; set; }

    /// <summary>Counts deactivations, which is how a routine learns that its owner has been off in the meantime.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs the routine's first step now and the rest as it asks. On an inactive node nothing runs.</summary>
    public Routine StartRoutine(IEnumerator steps) => Node.World.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>A timer that ends with this behaviour. See <see cref="Timers"/>.</summary>
    public IDisposable After(float seconds, Action action) => Timers.After(seconds, action, this);

    /// <summary>Takes this behaviour off its node at the end of the frame, and leaves the node.</summary>
    public void Remove() => Node.World.Objects.DestroyLater(this);

    internal void AttachTo(Node owner) =>
        _node = _node is null ? owner : throw new InvalidOperationException($"This {GetType().Name} is on a node already.");

    /// <summary>Brings the behaviour in line with its own switch and its node's, calling whatever that takes.</summary>
    internal void Refresh()
    {
        if (_node is null || IsDestroyed)
            return;

        if (!_node.IsActiveInWorld)
        {
            StopAllRoutines();
        }
        else if (!IsAwake)
        {
            IsAwake = true;
            Call(static self => self.Awake());
        }

        var shouldRun = _enabled && _node.IsActiveInWorld && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            _node.World.Objects.Enlist(this);
        Call(shouldRun ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void TearDown()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        StopAllRoutines();
        if (IsAwake)
            Call(static self => self.OnDestroy());
        IsDestroyed = true;
    }

    internal void Call(Action<Behaviour> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Node.World.Log.Write(exception);
        }
    }

    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    /// <summary>The first-frame call: once, after everything made alongside has woken, and before the first update.</summary>
    protected internal virtual void Start() { }

    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    /// <summary>Runs after the tweens: the place of clips and particles.</summary>
    protected internal virtual void Animate() { }

    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnApplicationFocus(bool hasFocus) { }

    protected internal virtual void OnApplicationPause(bool isPaused) { }

    protected internal virtual void OnApplicationQuit() { }
}
