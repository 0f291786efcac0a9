using System.Diagnostics;
using SkiaSharp;

namespace Seabrook.Playtest;

/// <summary>
/// The least that a frame of a busy board can cost where it is painted: the board's backdrop and three layers of a full board's
/// cells, drawn straight onto the canvas with nothing else. The game's frames are weighed against it.
/// </summary>
/// <param name="show">Shows one frame, handing the drawing a canvas and where the virtual screen lies on it.</param>
public sealed class Floor(Action<Action<SKCanvas, SKRect>> show) : IDisposable
{
    public const int Sprites = 3 * Side * Side;

    private const int Side = 9;
    private const float Cell = 76;
    private const int Warmup = 60;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Sprite[] _layers =
        [Find("cell_light"), Find("cell_dark"), Find("b1"), Find("b2"), Find("b3"), Find("b4"), Find("b5")];

    private readonly Sprite _backdrop = Find("entry_view_day");
    private readonly SKPaint _paint = new();
    private SKImage[] _images = [];
    private SKImage? _backdropImage;
    private float _scale;

    /// <summary>The time of each frame, in milliseconds, after a few that are not timed.</summary>
    public static double[] Time(Action<Action<SKCanvas, SKRect>> show, int frames)
    {
        using var floor = new Floor(show);
        floor.WarmUp();
        return [.. Enumerable.Range(0, frames).Select(_ => floor.TimeFrame())];
    }

    /// <summary>Shows a few frames untimed, so that the pictures are made and on the graphics card.</summary>
    public void WarmUp()
    {
        for (var frame = 0; frame < Warmup; frame++)
            TimeFrame();
    }

    /// <summary>Shows a frame, and says how many milliseconds it took.</summary>
    public double TimeFrame()
    {
        var start = Stopwatch.GetTimestamp();
        show(Draw);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Dispose() => _paint.Dispose();

    private static Sprite Find(string name) =>
        SpriteSet.Shipped.Find(name) ?? throw new InvalidOperationException($"There is no sprite \"{name}\".");

    private void Draw(SKCanvas canvas, SKRect screen)
    {
        if (screen.Width / Screen.Width != _scale)
        {
            _scale = screen.Width / Screen.Width;
            _images = [.. _layers.Select(sprite => sprite.ImageAt(_scale))];
            _backdropImage = _backdrop.ImageAt(_scale);
        }

        canvas.DrawImage(_backdropImage, screen, Smooth, _paint);
        var side = Cell * _scale;
        var corner = new SKPoint(screen.MidX - (Side * side / 2), screen.MidY - (Side * side / 2));
        for (var layer = 0; layer < Sprites / (Side * Side); layer++)
        {
            for (var cell = 0; cell < Side * Side; cell++)
            {
                var (row, column) = Math.DivRem(cell, Side);
                var image = layer == 0 ? _images[(row + column) % 2] : _images[2 + ((cell + layer) % 5)];
                canvas.DrawImage(image, SKRect.Create(corner.X + (column * side), corner.Y + (row * side), side, side), Smooth, _paint);
            }
        }
    }
}
