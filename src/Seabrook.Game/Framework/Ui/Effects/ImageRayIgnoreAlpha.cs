namespace Seabrook.Game.Framework;

/// <summary>Lets touches pass through the transparent pixels of its object's image.</summary>
public sealed class ImageRayIgnoreAlpha : Behaviour
{
    public float threshold { get; init; } = 0.5f;

    protected override void Start() => Node.Get<Image>().AlphaHitThreshold = threshold;
}
