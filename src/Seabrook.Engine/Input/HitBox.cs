namespace Seabrook.Engine;

/// <summary>Lets its node's rectangle be found by a point of the camera's world.</summary>
public sealed class HitBox : Behaviour
{
    private static List<HitBox> Boxes => World.State<Registry>().Boxes;

    /// <summary>The node whose box holds the point, if any.</summary>
    public static Node? At(Vector2 worldPoint) => Boxes.Find(box => box.Node.Contains(worldPoint))?.Node;

    protected internal override void OnEnable() => Boxes.Add(this);

    protected internal override void OnDisable() => Boxes.Remove(this);

    private sealed class Registry
    {
        public List<HitBox> Boxes { get; } = [];
    }
}
