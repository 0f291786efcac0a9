namespace Seabrook.Engine;

/// <summary>Where a sprite shows, given the world's <see cref="SpriteMask"/>s.</summary>
public enum MaskInteraction
{
    None,
    VisibleInside,
    VisibleOutside,
}
