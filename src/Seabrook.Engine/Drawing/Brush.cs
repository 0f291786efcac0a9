using SkiaSharp;

namespace Seabrook.Engine;

/// <summary>What a <see cref="Visual"/> draws with. Its own operations work in the node's space, y up.</summary>
public sealed class Brush
{
    private const int TintsKept = 512;
    private const float Invisible = 1f / 255;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private readonly SKPaint _paint = new();
    private readonly float _outputScale;
    private readonly bool _isLive;
    private Matrix3x2 _nodeToDevice;
    private float _pixelsPerUnit;

    internal Brush(SKCanvas canvas, float outputScale, bool isLive) => (Canvas, _outputScale, _isLive) = (canvas, outputScale, isLive);

    /// <summary>For whatever the brush cannot do. It is set to the node's space, but with y down, as Skia likes it.</summary>
    public SKCanvas Canvas { get; internal set; }

    /// <summary>The opacity inherited from the nodes above.</summary>
    public float Opacity { get; internal set; }

    /// <summary>Only a canvas on the graphics card has one.</summary>
    internal TextureAtlas? Atlas { get; set; }

    internal float OutputScale => _outputScale;

    public static SKRect ToSkia(Rect rect) => new(rect.X, -rect.Max.Y, rect.Max.X, -rect.Y);

    /// <summary>The colour as Skia wants it, faded by the inherited opacity.</summary>
    public SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, Math.Clamp(color.A * Opacity, 0, 1));

    /// <summary>Draws what follows through a further transform inside the node's space.</summary>
    public void Place(Matrix3x2 transform)
    {
        var matrix = FlipY * transform * _nodeToDevice;
        _pixelsPerUnit = Math.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        Canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
    }

    public void Fill(Rect rect, Color color, float cornerRadius = 0)
    {
        _paint.Reset();
        (_paint.Color, _paint.IsAntialias) = (ToSkia(color), cornerRadius > 0);
        Canvas.DrawRoundRect(ToSkia(rect), cornerRadius, cornerRadius, _paint);
    }

    /// <summary>Stretches a sprite over a rectangle. A nine-slice sprite's borders take so many units to each of their pixels.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color color, bool isAdditive = false, float borderScale = 1)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || color.A * Opacity < Invisible)
            return;

        _paint.Reset();
        _paint.Color = ToSkia(Color.White.WithAlpha(color.A));
        if (isAdditive)
            _paint.BlendMode = SKBlendMode.Plus;
        if (color.WithAlpha(1) != Color.White)
            _paint.ColorFilter = Tint(color);

        if (sprite.Slice is { } slice)
            DrawSliced(sprite, slice, rect, borderScale);
        else
            DrawWhole(ImageFor(sprite, Math.Min(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y)), rect);
    }

    /// <summary>Every scale that the brush may ask a sprite for, the window's own first.</summary>
    internal IEnumerable<float> ScalesFor(Sprite sprite)
    {
        if (sprite.Slice is not null)
            return [_outputScale];

        var (smallest, largest) = StepsFor(sprite);
        return Enumerable.Range(0, largest - smallest + 1)
            .Select(index => index == 0 ? 0 : index <= largest ? index : largest - index)
            .Select(step => _outputScale * MathF.Pow(2, step));
    }

    internal void Enter(Matrix3x2 toDevice)
    {
        _nodeToDevice = toDevice;
        Place(Matrix3x2.Identity);
    }

    private static (int Smallest, int Largest) StepsFor(Sprite sprite) => sprite.IsLarge ? (-1, 0) : (-2, 1);

    // Sizes go in doubling steps from the window's own, so that a sprite which grows and shrinks needs only a few images.
    private SKImage ImageFor(Sprite sprite, float unitsPerPixel)
    {
        var step = MathF.Ceiling(MathF.Log2(unitsPerPixel * _pixelsPerUnit / _outputScale) - 0.4f);
        var (smallest, largest) = StepsFor(sprite);
        return ImageAt(sprite, _outputScale * MathF.Pow(2, Math.Clamp(step, smallest, largest)));
    }

    private SKImage ImageAt(Sprite sprite, float scale) => _isLive ? sprite.ImageWithoutWaiting(scale) : sprite.ImageAt(scale);

    private void DrawWhole(SKImage image, Rect rect)
    {
        var visible = Sprite.VisiblePart(image);
        if (visible.IsEmpty)
            return;

        var whole = ToSkia(rect);
        var (across, down) = (whole.Width / image.Width, whole.Height / image.Height);
        var target = new SKRect(
            whole.Left + (visible.Left * across), whole.Top + (visible.Top * down),
            whole.Left + (visible.Right * across), whole.Top + (visible.Bottom * down));

        var (texture, area) = Atlas?.Locate(image) ?? (image, SKRect.Create(image.Width, image.Height));
        var source = SKRect.Create(area.Left + visible.Left, area.Top + visible.Top, visible.Width, visible.Height);
        Canvas.DrawImage(texture, source, target, Smooth, _paint);
    }

    private void DrawSliced(Sprite sprite, Insets slice, Rect rect, float borderScale)
    {
        // In a rectangle too small for the borders they shrink together, so that round corners stay round.
        var room = rect.Size / Vector2.Max(slice.Size, Vector2.One);
        var unitsPerPixel = Math.Min(borderScale, Math.Min(room.X, room.Y));
        var image = ImageAt(sprite, _outputScale);
        var density = image.Width / sprite.Size.X;
        var center = SKRectI.Round(new SKRect(
            slice.Left * density, slice.Top * density, image.Width - (slice.Right * density), image.Height - (slice.Bottom * density)));

        var scale = unitsPerPixel / density;
        Canvas.Save();
        Canvas.Scale(scale);
        Canvas.DrawImageNinePatch(image, center, ToSkia(new Rect(rect.Min / scale, rect.Size / scale)), SKFilterMode.Linear, _paint);
        Canvas.Restore();
    }

    private SKColorFilter Tint(Color color)
    {
        var key = (SKColor)new SKColorF(color.R, color.G, color.B);
        if (_tints.TryGetValue(key, out var filter))
            return filter;

        if (_tints.Count == TintsKept)
            _tints.Clear();
        return _tints[key] = SKColorFilter.CreateBlendMode(key, SKBlendMode.Modulate);
    }
}
