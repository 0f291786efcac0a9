namespace Seabrook.Engine;

/// <summary>The virtual screen: origin bottom left, y up, the same size whatever the window.</summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;

    /// <summary>Pixels to the inch, for what is laid out by physical size: the screen counts as a tablet of about nine inches.</summary>
    public const float Dpi = 240;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    /// <summary>A window has no notches, so all of it is safe.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);
}
