namespace Seabrook.Game.Framework;

/// <summary>Which side of the screen decides a canvas's scale.</summary>
public enum ScreenMatchMode
{
    MatchWidthOrHeight,
    Expand,
    Shrink,
}
