namespace Seabrook.Engine;

/// <summary>A template that is known to carry a <typeparamref name="T"/> on its top node.</summary>
public sealed class Template<T>(string name, Func<Node> build) : Template(name, build)
    where T : Behaviour
{
    /// <summary>Instantiates a copy and returns its behaviour.</summary>
    public T Create(Node? parent = null) => Instantiate(parent).Get<T>();
}
