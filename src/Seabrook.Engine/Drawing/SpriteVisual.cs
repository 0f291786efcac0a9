namespace Seabrook.Engine;

/// <summary>A visual that shows one sprite, or nothing while it has none.</summary>
public abstract class SpriteVisual : Visual
{
    public Sprite? Sprite { get; set; }

    public string? SpriteName
    {
        get => Sprite?.Name;
        set => Sprite = Sprites.Get(value);
    }

    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    public bool IsAdditive { get; set; }
}
