namespace Seabrook.Engine;

/// <summary>Hands out copies of templates by name and takes them back, to wait inactive under the pool's node.</summary>
public sealed class SpawnPool(string name, IEnumerable<Template> templates) : Behaviour
{
    private readonly Dictionary<string, Stock> _stocks = templates.DistinctBy(t => t.Name).ToDictionary(t => t.Name, t => new Stock(t));
    private readonly Dictionary<Node, Stock> _spawned = [];

    public string Name => name;

    private static Dictionary<string, SpawnPool> Pools => World.State<Registry>().Pools;

    /// <summary>The living pool of that name.</summary>
    public static SpawnPool Named(string name) => Pools[name];

    public bool Has(string templateName) => _stocks.ContainsKey(templateName);

    /// <summary>An active copy, unturned at the origin of its parent, which is the pool's node unless another is given.</summary>
    public Node Spawn(string templateName, Node? parent = null)
    {
        if (!_stocks.TryGetValue(templateName, out var stock))
            throw new ArgumentException($"The pool \"{name}\" has no template \"{templateName}\".", nameof(templateName));

        var node = stock.Take();
        _spawned[node] = stock;
        node.SetParent(parent ?? Node);
        node.LocalPosition = Vector2.Zero;
        node.LocalRotation = 0;
        node.IsActive = true;
        return node;
    }

    /// <summary>Takes a copy back. One that is not out, because it has been returned already, is left alone.</summary>
    public void Despawn(Node node)
    {
        if (!_spawned.Remove(node, out var stock) || node.IsDestroyed)
            return;

        node.IsActive = false;
        node.SetParent(Node);
        stock.Resting.Enqueue(node);
    }

    protected internal override void Awake() => Pools[name] = this;

    protected internal override void OnDestroy()
    {
        if (Pools.GetValueOrDefault(name) == this)
            Pools.Remove(name);
    }

    private sealed class Stock(Template template)
    {
        public Queue<Node> Resting { get; } = new();

        public Node Take()
        {
            while (Resting.TryDequeue(out var node))
            {
                if (!node.IsDestroyed)
                    return node;
            }

            return template.Build().Hidden();
        }
    }

    private sealed class Registry
    {
        public Dictionary<string, SpawnPool> Pools { get; } = [];
    }
}
