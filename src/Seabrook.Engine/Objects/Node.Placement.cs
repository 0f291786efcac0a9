namespace Seabrook.Engine;

public sealed partial class Node
{
    /// <summary>Where the pivot lies, measured from the anchor in the parent's rectangle.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle. Anchors that lie apart stretch the node.</summary>
    public Vector2 AnchorMin { get; set; } = Anchors.Center;

    public Vector2 AnchorMax { get; set; } = Anchors.Center;

    /// <summary>The point of its own rectangle at which the node is placed, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Center;

    /// <summary>How much larger the node is than the span between its anchors: with the anchors together, simply its size.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation { get; set; }

    /// <summary>Fades this node and everything below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>When off, touches pass through this node and everything below it.</summary>
    public bool TakesInput { get; set; } = true;

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The node's rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    /// <summary>Where the pivot lies, measured from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchoredPosition + AnchorPoint;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The place in the world: screen pixels under a canvas, the camera's units anywhere else.</summary>
    public Vector2 Position
    {
        get => _parent is null ? LocalPosition : _parent.ToWorld(LocalPosition);
        set => LocalPosition = _parent is null ? value : _parent.ToLocal(value);
    }

    public float Rotation
    {
        get => LocalRotation + (_parent?.Rotation ?? 0);
        set => LocalRotation = value - (_parent?.Rotation ?? 0);
    }

    public Vector2 WorldScale
    {
        get => LocalScale * (_parent?.WorldScale ?? Vector2.One);
        set
        {
            var inherited = _parent?.WorldScale ?? Vector2.One;
            if (inherited.X != 0 && inherited.Y != 0)
                LocalScale = value / inherited;
        }
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale);
            if (LocalRotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix3x2 WorldMatrix => Parent is { } above ? LocalMatrix * above.WorldMatrix : LocalMatrix;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax || _parent is null ? Vector2.Zero : (AnchorMax - AnchorMin) * _parent.Size;

    private Vector2 AnchorPoint =>
        _parent is null ? Vector2.Zero : (AnchorMin + ((AnchorMax - AnchorMin) * Pivot) - _parent.Pivot) * _parent.Size;

    public Vector2 ToWorld(Vector2 localPoint) => IsRoot ? localPoint : Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A node scaled to nothing has no inside; every point then counts as its origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>Whether a point of the world lies in this node's rectangle.</summary>
    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) && Rect.Contains(Vector2.Transform(worldPoint, inverse));
}
