namespace Seabrook.Game.Framework;

/// <summary>How a camera fits a design resolution to a screen of another shape.</summary>
public enum ScalePolicy
{
    SHOW_ALL,
    EXACT_FIT,
    FIXED_WIDTH,
    FIXED_HEIGHT,
    NO_BORDER,
    STRETCH,
}
