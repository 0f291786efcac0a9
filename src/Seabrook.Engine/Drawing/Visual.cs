namespace Seabrook.Engine;

/// <summary>A behaviour that is seen. Sprites and UI share one order: sorting layer, then sorting order, then place in the tree.</summary>
public abstract class Visual : Behaviour
{
    /// <summary>Multiplies the visual's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Without a layer of its own, a visual takes the layer of the canvas above it and adds its order to the canvas's.</summary>
    public string? SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    public Tween FadeTo(float alpha, float duration) => new ValueTween(this, duration, () =>
    {
        var from = Alpha;
        return progress => Alpha = float.Lerp(from, alpha, progress);
    });

    /// <summary>Draws in the node's own space. Painting must change nothing that the game can see.</summary>
    protected internal abstract void Paint(Brush brush);
}
