/*
 * Lends out copies of templates and takes them back, to save building them anew. CreatePool opens
 * a queue of inactive copies, Spawn takes from it and notes which template the copy came from, and
 * Recycle follows that note back to the queue. A template therefore needs its pool before a copy
 * is spawned, or that copy can't be reused. The static methods work on Instance, which is found or
 * made on demand.
 */
namespace AMGFramework.Pooling;

/// <summary>Keeps inactive copies of templates for reuse, first in, first out. It ends with its scene.</summary>
public sealed class ObjectPool : Behaviour
{
    private readonly Dictionary<Template, Queue<Node>> _pooledObjects = [];
    private readonly Dictionary<Node, Template> _spawnedObjects = [];
    private bool _startupPoolsCreated;

    public static ObjectPool Instance => World.State<State>().Instance.OrNull()
        ?? World.Current.Objects.Find<ObjectPool>()
        ?? new Node(nameof(ObjectPool)).AddToScene().Add<ObjectPool>();

    public IReadOnlyList<StartupPool> StartupPools { get; init; } = [];

    public StartupPoolMode TheStartupPoolMode { get; init; }

    public static void CreateStartupPools()
    {
        var pool = Instance;
        if (pool._startupPoolsCreated)
            return;

        // Set before the loop, so the startup pools are made once per pool object, whichever mode
        // or caller asks first.
        pool._startupPoolsCreated = true;
        foreach (var (template, size) in pool.StartupPools)
            CreatePool(template, size);
    }

    /// <summary>Makes a pool for the template, unless it has one.</summary>
    public static void CreatePool(Template? template, int initialPoolSize)
    {
        var pool = Instance;
        var copies = new Queue<Node>();
        // A second call for the same template ends here and its size is ignored: asking for 5
        // after 3 adds no copies. A size of 0 still registers the template, so its copies are
        // reused once recycled.
        if (template is null || !pool._pooledObjects.TryAdd(template, copies))
            return;

        while (copies.Count < initialPoolSize)
        {
            var copy = template.Build().Hidden();
            copy.SetParent(pool.Node);
            copies.Enqueue(copy);
        }
    }

    /// <summary>Hands out a copy at a local place under the parent. A template without a pool gives a copy that is never reused.</summary>
    public static Node Spawn(Template template, Vector2 position, float rotation, Node? parent)
    {
        var pool = Instance;
        var copies = pool._pooledObjects.GetValueOrDefault(template);
        var reused = copies is null ? null : TakeLiveCopy(copies);
        // An empty queue sets no limit: a new copy is made, and it joins the queue when it is
        // recycled.
        var copy = reused ?? template.Instantiate(parent);
        reused?.SetParent(parent, keepWorldPlacement: true);
        copy.LocalPosition = position;
        copy.LocalRotation = rotation;
        // Comes after the placing, so that a reused copy doesn't become active at its old place.
        reused?.IsActive = true;

        if (copies is not null)
            pool._spawnedObjects[copy] = template;
        return copy;
    }

    /// <summary>Takes a spawned copy back. Anything else, a copy recycled already included, is destroyed.</summary>
    public static void Recycle(Node? obj)
    {
        if (!obj.IsAlive())
            return;

        if (Instance._spawnedObjects.TryGetValue(obj, out var template))
            Recycle(obj, template);
        else
            obj.Destroy();
    }

    protected override void Awake()
    {
        World.State<State>().Instance = this;
        if (TheStartupPoolMode == StartupPoolMode.OnWake)
            CreateStartupPools();
    }

    protected override void Start()
    {
        if (TheStartupPoolMode == StartupPoolMode.OnFirstFrame)
            CreateStartupPools();
    }

    private static void Recycle(Node obj, Template template)
    {
        var pool = Instance;
        // The lookup can't miss: only Spawn notes a template, after finding its pool, and pools
        // are never removed.
        pool._pooledObjects[template].Enqueue(obj);
        pool._spawnedObjects.Remove(obj);
        obj.IsActive = false;
        obj.SetParent(pool.Node, keepWorldPlacement: true);
    }

    private static Node? TakeLiveCopy(Queue<Node> copies)
    {
        // Copies destroyed while they waited in the queue, such as one recycled twice, are dropped
        // here.
        while (copies.TryDequeue(out var copy))
        {
            if (copy.IsAlive())
                return copy;
        }

        return null;
    }

    private sealed class State
    {
        public ObjectPool? Instance { get; set; }
    }
}
