namespace Seabrook.Engine;

/// <summary>
/// An object of the world: a name, a place in the tree and the behaviours that hang on it. A new node is outside the world and
/// asleep, so a whole tree can be put together before it is given a parent or added to the scene.
/// </summary>
public sealed partial class Node : IDestroyable
{
    private readonly List<Node> _children = [];
    private readonly List<Behaviour> _behaviours = [];
    private Node? _parent;
    private bool _isActive = true;
    private bool _hasUnheardChange;
    private bool _isDying;

    public Node(string name = "Node", params ReadOnlySpan<Node> children)
        : this(World.Current, name, World.Current.Objects.NextId()) => With(children);

    private Node(World world, string name, int id)
    {
        World = world;
        Name = name;
        Id = id;
    }

    /// <summary>Raised once, as the node is destroyed.</summary>
    public event Action? Destroyed;

    public World World { get; }

    /// <summary>Unique among all the nodes and behaviours of a world, and never reused.</summary>
    public int Id { get; }

    public string Name { get; set; }

    public Node? Parent => _parent is { IsRoot: false } ? _parent : null;

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Behaviour> Behaviours => _behaviours;

    /// <summary>The node's own switch. Turning it on or off wakes, enables and disables its behaviours inside the call.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (_isActive == value)
                return;

            _isActive = value;
            RefreshActivity();
        }
    }

    /// <summary>In the world, and active like every node above it.</summary>
    public bool IsActiveInWorld { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among its siblings; later siblings are drawn on top.</summary>
    public int SiblingIndex
    {
        get => _parent?._children.IndexOf(this) ?? 0;
        set
        {
            _parent?._children.Remove(this);
            _parent?._children.Insert(Math.Clamp(value, 0, _parent._children.Count), this);
        }
    }

    private bool IsRoot { get; init; }

    /// <summary>Hangs a behaviour on this node. If the node is active in the world, the behaviour wakes inside the call.</summary>
    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        behaviour.AttachTo(this);
        _behaviours.Add(behaviour);
        behaviour.Refresh();
        return behaviour;
    }

    public T Add<T>()
        where T : Behaviour, new() => Add(new T());

    /// <summary>This node's first behaviour of a class or interface, if it has one.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var behaviour in _behaviours)
        {
            if (behaviour is T match)
                return match;
        }

        return null;
    }

    /// <summary>This node's behaviour of a class or interface, which it is known to have.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The first such behaviour on this node or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? _parent?.FindAbove<T>();

    /// <summary>The first such behaviour on this node or below it.</summary>
    public T? FindBelow<T>(bool includeInactive = true)
        where T : class => AllBelow<T>(includeInactive).FirstOrDefault();

    /// <summary>Every such behaviour on this node and below it, in tree order.</summary>
    public IEnumerable<T> AllBelow<T>(bool includeInactive = true)
        where T : class => SelfAndDescendants(includeInactive).SelectMany(node => node._behaviours.OfType<T>());

    /// <summary>The first node of that name at any depth below this one.</summary>
    public Node? FindChild(string name) => SelfAndDescendants().Skip(1).FirstOrDefault(node => node.Name == name);

    public IEnumerable<Node> SelfAndDescendants(bool includeInactive = true)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            if (!includeInactive && !node._isActive)
                continue;

            yield return node;
            for (var index = node._children.Count - 1; index >= 0; index--)
                pending.Push(node._children[index]);
        }
    }

    /// <summary>
    /// Makes this the last child of another node or, given none, a top node of the scene. Unless asked to stay where it is in
    /// the world, it keeps its local placement.
    /// </summary>
    public void SetParent(Node? newParent, bool keepWorldPlacement = false)
    {
        if (_isDying)
            return;

        // Under a destroyed parent nothing would ever end it, or the timers that it owns.
        if (newParent is { _isDying: true })
            Destroy();

        if (keepWorldPlacement)
        {
            var (position, rotation, scale) = (Position, Rotation, WorldScale);
            Link(newParent ?? World.Objects.SceneRoot);
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }
        else
        {
            Link(newParent ?? World.Objects.SceneRoot);
        }

        RefreshActivity();
    }

    /// <summary>Brings the node into the world as a top node of the scene.</summary>
    public Node AddToScene()
    {
        SetParent(null);
        return this;
    }

    /// <summary>Makes this a top node that outlives scene loads.</summary>
    public Node KeepAcrossScenes()
    {
        SetParent(World.Objects.KeptRoot, keepWorldPlacement: Parent is not null);
        return this;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy() => World.Objects.DestroyLater(this);

    public void DestroyNow()
    {
        if (_isDying)
            return;

        IsActive = false;
        TearDown();
        _parent?._children.Remove(this);
        _parent = null;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static Node CreateRoot(World world, string name) => new(world, name, 0) { IsRoot = true, IsActiveInWorld = true };

    /// <summary>Takes in several trees at once, so that each can find the others as it wakes.</summary>
    internal void Adopt(Node[] trees)
    {
        foreach (var tree in trees)
        {
            tree.Link(this);
            tree.SpreadActivity();
        }

        foreach (var tree in trees)
            tree.RefreshBehaviours();
    }

    internal void Detach(Behaviour behaviour) => _behaviours.Remove(behaviour);

    private void Link(Node newParent)
    {
        _parent?._children.Remove(this);
        _parent = newParent;
        newParent._children.Add(this);
    }

    private void RefreshActivity()
    {
        // The flags go first, so that a waking behaviour already sees the whole tree as it will be.
        SpreadActivity();
        RefreshBehaviours();
    }

    private void SpreadActivity()
    {
        var active = _isActive && !_isDying && _parent is { IsActiveInWorld: true };
        if (active == IsActiveInWorld)
            return;

        (IsActiveInWorld, _hasUnheardChange) = (active, true);
        foreach (var child in _children)
            child.SpreadActivity();
    }

    // A node remembers that its behaviours are still to be told, since one told earlier may switch it or move it out of this walk.
    private void RefreshBehaviours()
    {
        if (!_hasUnheardChange)
            return;

        _hasUnheardChange = false;
        for (var index = 0; index < _behaviours.Count; index++)
            _behaviours[index].Refresh();

        foreach (var child in _children.ToArray())
            child.RefreshBehaviours();
    }

    private void TearDown()
    {
        if (_isDying)
            return;

        _isDying = true;
        foreach (var behaviour in _behaviours.ToArray())
            behaviour.TearDown();
        foreach (var child in _children.ToArray())
            child.TearDown();

        IsDestroyed = true;
        World.Guard(Destroyed);
        Destroyed = null;
    }
}
