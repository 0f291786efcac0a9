using System.Diagnostics;
using SkiaSharp;

namespace Seabrook.Playtest;

/// <summary>
/// The least that a frame of a busy board can cost where it is painted: the board's backdrop and three layers of a full board's
/// cells, drawn straight onto the canvas with nothing else. The game's frames are weighed against it.
/// </summary>
public static class Floor
{
    public const int Sprites = 3 * Side * Side;

    private const int Side = 9;
    private const float Cell = 76;
    private const int Warmup = 60;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>The time of each frame, in milliseconds.</summary>
    /// <param name="show">Shows one frame, handing the drawing a canvas and where the virtual screen lies on it.</param>
    public static double[] Time(Action<Action<SKCanvas, SKRect>> show, int frames)
    {
        Sprite[] layers = [Find("cell_light"), Find("cell_dark"), Find("b1"), Find("b2"), Find("b3"), Find("b4"), Find("b5")];
        var backdrop = Find("entry_view_day");
        using var paint = new SKPaint();
        var scale = 0f;
        var images = Array.Empty<SKImage>();
        var backdropImage = default(SKImage);

        void Draw(SKCanvas canvas, SKRect screen)
        {
            if (screen.Width / Screen.Width != scale)
            {
                scale = screen.Width / Screen.Width;
                images = [.. layers.Select(sprite => sprite.ImageAt(scale))];
                backdropImage = backdrop.ImageAt(scale);
            }

            canvas.DrawImage(backdropImage, screen, Smooth, paint);
            var corner = new SKPoint(screen.MidX - (Side * Cell * scale / 2), screen.MidY - (Side * Cell * scale / 2));
            for (var layer = 0; layer < Sprites / (Side * Side); layer++)
            {
                for (var cell = 0; cell < Side * Side; cell++)
                {
                    var (row, column) = Math.DivRem(cell, Side);
                    var image = layer == 0 ? images[(row + column) % 2] : images[2 + ((cell + layer) % 5)];
                    var place = SKRect.Create(corner.X + (column * Cell * scale), corner.Y + (row * Cell * scale), Cell * scale, Cell * scale);
                    canvas.DrawImage(image, place, Smooth, paint);
                }
            }
        }

        Action<SKCanvas, SKRect> draw = Draw;
        for (var frame = 0; frame < Warmup; frame++)
            show(draw);

        var times = new double[frames];
        for (var frame = 0; frame < frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            show(draw);
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times;
    }

    private static Sprite Find(string name) =>
        SpriteSet.Shipped.Find(name) ?? throw new InvalidOperationException($"There is no sprite \"{name}\".");
}
