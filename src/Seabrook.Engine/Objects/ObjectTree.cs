using System.Collections.Concurrent;
using System.Reflection;

namespace Seabrook.Engine;

/// <summary>All the nodes of a world, and the lists through which their behaviours get their calls.</summary>
public sealed class ObjectTree
{
    private static readonly Phase[] Phases = Enum.GetValues<Phase>();
    private static readonly ConcurrentDictionary<Type, int> PhasesByType = new();

    private static readonly Action<Behaviour>[] Calls =
    [
        static behaviour => behaviour.FixedUpdate(),
        static behaviour => behaviour.Update(),
        static behaviour => behaviour.Animate(),
        static behaviour => behaviour.LateUpdate(),
    ];

    private readonly List<Behaviour>[] _listeners = [.. Phases.Select(_ => new List<Behaviour>())];
    private readonly Queue<Behaviour> _unstarted = new();
    private readonly Queue<IDestroyable> _doomed = new();
    private int _lastId;

    internal ObjectTree(World world)
    {
        SceneRoot = Node.CreateRoot(world, "Scene");
        KeptRoot = Node.CreateRoot(world, "Kept");
    }

    /// <summary>The top nodes of the scene, then those kept across scenes.</summary>
    public IEnumerable<Node> TopNodes => SceneRoot.Children.Concat(KeptRoot.Children);

    internal Node SceneRoot { get; }

    internal Node KeptRoot { get; }

    public T? Find<T>(bool includeInactive = false)
        where T : class => All<T>(includeInactive).FirstOrDefault();

    /// <summary>Every such behaviour in the world. This walks the whole tree: not for every frame.</summary>
    public IEnumerable<T> All<T>(bool includeInactive = false)
        where T : class => TopNodes.SelectMany(node => node.AllBelow<T>(includeInactive));

    /// <summary>The first active node of that name.</summary>
    public Node? Find(string name) =>
        TopNodes.SelectMany(top => top.SelfAndDescendants(includeInactive: false)).FirstOrDefault(node => node.Name == name);

    internal int NextId() => ++_lastId;

    internal void DestroyLater(IDestroyable target) => _doomed.Enqueue(target);

    internal void Enlist(Behaviour behaviour)
    {
        if (!behaviour.HasStarted)
            _unstarted.Enqueue(behaviour);

        var unlisted = PhasesByType.GetOrAdd(behaviour.GetType(), OverriddenPhases) & ~behaviour.ListedPhases;
        behaviour.ListedPhases |= unlisted;
        foreach (var phase in Phases)
        {
            if ((unlisted & Bit(phase)) != 0)
                _listeners[(int)phase].Add(behaviour);
        }
    }

    internal void RunStarts()
    {
        while (_unstarted.TryDequeue(out var behaviour))
        {
            if (!behaviour.IsRunning || behaviour.HasStarted)
                continue;

            behaviour.HasStarted = true;
            behaviour.Call(static self => self.Start());
        }
    }

    internal void Run(Phase phase)
    {
        var list = _listeners[(int)phase];
        var kept = 0;
        for (var index = 0; index < list.Count; index++)
        {
            var behaviour = list[index];
            if (!behaviour.IsRunning)
            {
                behaviour.ListedPhases &= ~Bit(phase);
                continue;
            }

            list[kept++] = behaviour;

            // Clips do not wait for the first-frame call, or their timing would depend on whether a pooled object was new.
            if (behaviour.HasStarted || phase == Phase.Animate)
                behaviour.Call(Calls[(int)phase]);
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    internal void Broadcast(Action<Behaviour> message)
    {
        foreach (var behaviour in All<Behaviour>().ToArray())
        {
            if (behaviour is { IsAwake: true, IsDestroyed: false })
                behaviour.Call(message);
        }
    }

    internal void FlushDestroyed()
    {
        while (_doomed.TryDequeue(out var target))
        {
            if (target is Behaviour behaviour)
            {
                behaviour.TearDown();
                behaviour.Node.Detach(behaviour);
            }
            else
            {
                ((Node)target).DestroyNow();
            }
        }
    }

    private static int Bit(Phase phase) => 1 << (int)phase;

    // Most behaviours want no per-frame call at all, and a board holds hundreds of them.
    private static int OverriddenPhases(Type type) => Phases.Where(phase => Overrides(type, phase)).Sum(Bit);

    private static bool Overrides(Type type, Phase phase) =>
        type.GetMethod(phase.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Behaviour);
}
