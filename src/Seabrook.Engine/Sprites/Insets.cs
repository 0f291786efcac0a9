namespace Seabrook.Engine;

/// <summary>A distance inward from each edge of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all)
    {
    }

    public Vector2 Size => new(Left + Right, Top + Bottom);
}
