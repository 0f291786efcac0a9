using SkiaSharp;

namespace Seabrook.Desktop;

/// <summary>Where the virtual screen lies in a window of some size: as large as fits, centred, with bars on the spare sides.</summary>
public readonly record struct Letterbox(int Width, int Height)
{
    public float Scale => Math.Min((float)Width / Screen.Width, (float)Height / Screen.Height);

    /// <summary>The screen's place, in the window's coordinates (origin top left, y down).</summary>
    public SKRect Area => SKRect.Create(
        MathF.Round((Width - Screen.Width * Scale) / 2),
        MathF.Round((Height - Screen.Height * Scale) / 2),
        Screen.Width * Scale,
        Screen.Height * Scale);

    /// <summary>The point of the virtual screen (origin bottom left, y up) that lies under a point of the window.</summary>
    public Vector2 ToScreen(float x, float y) => new Vector2(x - Area.Left, Area.Bottom - y) / Scale;
}
