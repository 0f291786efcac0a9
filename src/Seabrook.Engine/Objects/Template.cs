namespace Seabrook.Engine;

/// <summary>
/// A named recipe for a tree of nodes. Each copy is built afresh, so references inside a copy point into that copy, and a
/// template holds no state: it can be a static field shared by every world.
/// </summary>
public class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>A template whose top node carries a <typeparamref name="T"/>, whose fields the builder fills.</summary>
    public static Template<T> Of<T>(Func<T, Node> build)
        where T : Behaviour, new() => Of(typeof(T).Name, build);

    /// <inheritdoc cref="Of{T}(Func{T, Node})"/>
    public static Template<T> Of<T>(string name, Func<T, Node> build)
        where T : Behaviour, new() => new(name, () =>
        {
            var behaviour = new T();
            return build(behaviour).With(behaviour);
        });

    /// <summary>A copy that is still outside the world, to be nested in another template or a scene.</summary>
    public Node Build() => build().Named(name);

    /// <summary>A copy brought into the world, under a parent or at the top of the scene. It wakes inside the call.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var copy = Build();
        copy.SetParent(parent);
        return copy;
    }
}
