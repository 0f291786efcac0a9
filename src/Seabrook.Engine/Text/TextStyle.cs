namespace Seabrook.Engine;

/// <summary>How a label is lettered. Vary one with <c>with</c>.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public bool IsBold { get; init; }

    public Color OutlineColor { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>How far below the letters their outline is repeated, as a solid shadow.</summary>
    public float ShadowDepth { get; init; }

    /// <summary>Where the text sits in the label's rectangle: one of the <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchors.Center;

    public float LineSpacing { get; init; } = 1.18f;

    /// <summary>Extra room between letters, as a share of the size.</summary>
    public float Tracking { get; init; }

    /// <summary>When off, text that is too wide shrinks on one line.</summary>
    public bool Wraps { get; init; } = true;
}
