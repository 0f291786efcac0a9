namespace Seabrook.Engine;

// Each of these returns the node, so that a template can be written as one nested expression.
public sealed partial class Node
{
    /// <summary>A node that is only there to carry a behaviour, and is named after it.</summary>
    public static Node Of(Behaviour behaviour) => new Node(behaviour.GetType().Name).With(behaviour);

    public Node Named(string name)
    {
        Name = name;
        return this;
    }

    public Node With(params ReadOnlySpan<Node> newChildren)
    {
        foreach (var child in newChildren)
            child.SetParent(this);
        return this;
    }

    public Node With(IEnumerable<Node> newChildren) => With([.. newChildren]);

    public Node With(Behaviour behaviour)
    {
        Add(behaviour);
        return this;
    }

    /// <summary>Hangs a new behaviour on the node and hands it out: <c>.With(out popup.fader)</c>.</summary>
    public Node With<T>(out T behaviour)
        where T : Behaviour, new()
    {
        behaviour = Add<T>();
        return this;
    }

    /// <summary>Hands out the node itself: <c>.As(out popup.badge)</c>.</summary>
    public Node As(out Node node) => node = this;

    /// <summary>Hands out the first such behaviour on or below the node: <c>.As(out popup.priceLabel)</c>.</summary>
    public Node As<T>(out T behaviour)
        where T : Behaviour
    {
        behaviour = FindBelow<T>() ?? throw new InvalidOperationException($"\"{Name}\" holds no {typeof(T).Name}.");
        return this;
    }

    /// <summary>Adjusts the first such behaviour on or below the node.</summary>
    public Node Configure<T>(Action<T> adjust)
        where T : Behaviour
    {
        As(out T behaviour);
        adjust(behaviour);
        return this;
    }

    public Node At(float x, float y) => At(new Vector2(x, y));

    public Node At(Vector2 position)
    {
        AnchoredPosition = position;
        return this;
    }

    /// <summary>Places the node's pivot at an offset from one of the parent's <see cref="Anchors"/>.</summary>
    public Node Anchored(Vector2 anchor, float x = 0, float y = 0)
    {
        AnchorMin = AnchorMax = anchor;
        return At(x, y);
    }

    /// <summary>Puts the node inside the parent, edge to edge at the anchor, and then moves it by the offset.</summary>
    public Node Docked(Vector2 anchor, float x = 0, float y = 0) => Pivoted(anchor).Anchored(anchor, x, y);

    public Node Pivoted(Vector2 pivot)
    {
        Pivot = pivot;
        return this;
    }

    public Node Sized(float side) => Sized(side, side);

    public Node Sized(float width, float height)
    {
        Size = new Vector2(width, height);
        return this;
    }

    /// <summary>Makes the node fill its parent, less a margin.</summary>
    public Node Stretched(float margin = 0) => Stretched(margin, margin, margin, margin);

    public Node Stretched(float left, float top, float right, float bottom)
    {
        (AnchorMin, AnchorMax, Pivot) = (Vector2.Zero, Vector2.One, Anchors.Center);
        SizeDelta = -new Vector2(left + right, top + bottom);
        return At((left - right) / 2, (bottom - top) / 2);
    }

    public Node Scaled(float scale) => Scaled(scale, scale);

    public Node Scaled(float x, float y)
    {
        LocalScale = new Vector2(x, y);
        return this;
    }

    public Node Rotated(float degrees)
    {
        LocalRotation = degrees;
        return this;
    }

    public Node Faded(float opacity)
    {
        Opacity = opacity;
        return this;
    }

    public Node Hidden(bool isHidden = true)
    {
        IsActive = !isHidden;
        return this;
    }

    public Node Untouchable()
    {
        TakesInput = false;
        return this;
    }
}
