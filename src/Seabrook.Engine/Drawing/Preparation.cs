using SkiaSharp;

namespace Seabrook.Engine;

/// <summary>
/// Pictures that the world expects to show soon, made ready before they are needed: drawn on a thread of their own in every size
/// that the brush may ask for, then, a few a frame, joined to the atlas where there is room or else sent to the graphics card.
/// So the first blast of a level costs no more than the tenth.
/// </summary>
internal sealed class Preparation : IDisposable
{
    /// <summary>How much a frame takes in, so that the frames of a loading screen stay smooth.</summary>
    private const int PixelsPerFrame = 256 * 1024;

    private readonly (Sprite Sprite, float Scale)[] _jobs;
    private readonly CancellationTokenSource _stop = new();
    private int _next;

    public Preparation(IEnumerable<Sprite> sprites, Brush brush)
    {
        _jobs = [.. sprites.Distinct().SelectMany(sprite => brush.ScalesFor(sprite).Select(scale => (sprite, scale)))];
        OutputScale = brush.OutputScale;
        var stop = _stop.Token;
        new Thread(() =>
        {
            foreach (var (sprite, scale) in _jobs.TakeWhile(_ => !stop.IsCancellationRequested))
                sprite.ImageAt(scale);
        })
        {
            Name = "Preparation",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        }.Start();
    }

    /// <summary>The window's scale that the sizes were chosen for.</summary>
    public float OutputScale { get; }

    public bool IsDone => _next == _jobs.Length;

    /// <summary>Takes in what has been drawn since the last frame, in order. To be called before the atlas's update.</summary>
    /// <param name="upload">Sends a picture that stays out of the atlas to the graphics card.</param>
    public void Step(TextureAtlas? atlas, Action<SKImage> upload)
    {
        for (var pixels = 0; _next < _jobs.Length && pixels < PixelsPerFrame; _next++)
        {
            var (sprite, scale) = _jobs[_next];
            if (sprite.ReadyImageAt(scale) is not { } image)
                return;

            if (atlas is null)
                continue;
            if (atlas.HasRoomFor(image))
                atlas.Join(image);
            else
                upload(image);
            pixels += image.Width * image.Height;
        }
    }

    public void Dispose()
    {
        _stop.Cancel();
        _stop.Dispose();
    }
}
