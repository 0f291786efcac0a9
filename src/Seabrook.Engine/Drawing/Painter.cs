using SkiaSharp;

namespace Seabrook.Engine;

/// <summary>Paints a world on any Skia canvas: the window's, or one in memory.</summary>
/// <param name="isLive">
/// Somebody is watching, so a frame on time matters more than a perfect one: pictures are prepared in the background, and one that
/// is not ready in the right size is drawn from another.
/// </param>
public sealed class Painter(bool isLive = false) : IDisposable
{
    private readonly DrawList _list = new();
    private readonly SKPathBuilder _maskOutline = new();
    private Brush? _brush;
    private TextureAtlas? _atlas;
    private Preparation? _preparation;
    private SKSurface? _uploads;
    private Matrix3x2 _screenToDevice;

    /// <summary>The world as it stands, at the size of the virtual screen.</summary>
    public static Sprite Capture(World world)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var painter = new Painter();
        painter.Paint(world, surface.Canvas, SKRect.Create(Screen.Width, Screen.Height));
        return Sprite.FromImage("Screen", surface.Snapshot());
    }

    /// <summary>Paints the virtual screen into a viewport of the same shape, given in the canvas's pixels.</summary>
    public void Paint(World world, SKCanvas canvas, SKRect viewport)
    {
        world.MakeCurrent();
        _list.Collect(world);
        if (_list.Effect is { } effect)
            PaintThrough(effect, world, canvas, viewport);
        else
            PaintItems(world, canvas, viewport);
    }

    /// <summary>Must come before the end of the graphics context that it has painted on.</summary>
    public void Dispose()
    {
        _preparation?.Dispose();
        _uploads?.Dispose();
        _atlas?.Dispose();
        _maskOutline.Dispose();
    }

    private void PaintThrough(ScreenEffect effect, World world, SKCanvas canvas, SKRect viewport)
    {
        var screen = SKRect.Create(Screen.Width, Screen.Height);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        PaintItems(world, surface.Canvas, screen);

        using var picture = surface.Snapshot();
        using var source = picture.ToShader();
        using var shader = effect.Apply(source);
        using var paint = new SKPaint { Shader = shader };
        canvas.Save();
        canvas.Translate(viewport.Location);
        canvas.Scale(viewport.Width / Screen.Width);
        canvas.DrawRect(screen, paint);
        canvas.Restore();
    }

    private void PaintItems(World world, SKCanvas canvas, SKRect viewport)
    {
        var scale = viewport.Width / Screen.Width;
        _screenToDevice = new Matrix3x2(scale, 0, 0, -scale, viewport.Left, viewport.Bottom);
        var pen = BrushFor(canvas, scale);
        Prepare(pen);
        pen.Atlas?.Update();

        var outermost = canvas.Save();
        canvas.ClipRect(viewport);
        pen.Opacity = 1;
        canvas.Clear(pen.ToSkia(Camera.Main?.Background ?? Color.Black));
        canvas.Save();

        var cut = (Clip: DrawList.NoClip, Masking: MaskInteraction.None);
        foreach (var item in _list.Items)
        {
            if (item.Behaviour is not Visual visual || item.Opacity * visual.Alpha <= 0 || item.ToScreen.GetDeterminant() == 0)
                continue;

            var wanted = (item.Clip, Masking: (visual as SpriteRenderer)?.MaskInteraction ?? MaskInteraction.None);
            if (wanted != cut)
            {
                cut = wanted;
                canvas.Restore();
                canvas.Save();
                ApplyClips(pen, cut.Clip);
                ApplySpriteMasks(canvas, cut.Masking);
            }

            Paint(world, pen, visual, item);
        }

        canvas.RestoreToCount(outermost);
    }

    private void Paint(World world, Brush pen, Visual visual, DrawList.Item item)
    {
        try
        {
            pen.Opacity = item.Opacity;
            pen.Enter(item.ToScreen * _screenToDevice);
            visual.Paint(pen);
        }
        catch (Exception exception)
        {
            visual.Enabled = false;
            world.Log.Write(exception);
        }
    }

    private Brush BrushFor(SKCanvas canvas, float scale)
    {
        // Rounded up to thirds, so that dragging the window's edge does not redraw all the art at every size on the way.
        var outputScale = MathF.Ceiling((scale * 3) - 0.01f) / 3;
        if (_brush is null && isLive)
            SpriteSet.Shipped.PrepareSmallSprites(outputScale);
        if (_brush?.OutputScale != outputScale)
            _brush = new Brush(canvas, outputScale, isLive);
        _brush.Canvas = canvas;
        _brush.Atlas = canvas.Context is { } graphics ? _atlas ??= new TextureAtlas(graphics) : null;
        return _brush;
    }

    private void Prepare(Brush pen)
    {
        if (!isLive)
            return;

        if (Sprites.TakePreparationRequest() is { } sprites)
        {
            _preparation?.Dispose();
            _preparation = new Preparation(sprites, pen);
        }

        // A frame painted in memory on the way to the window, under a screen effect, has no atlas to fill.
        if (_preparation is null || (pen.Atlas is null && _atlas is not null))
            return;

        _preparation.Step(pen.Atlas, image => Upload(pen.Canvas.Context, image));
        if (_preparation.IsDone)
        {
            _preparation.Dispose();
            _preparation = null;
        }
    }

    // A picture is sent to the graphics card the first time it is drawn there, and kept; a pixel's worth of drawing does that.
    private void Upload(GRRecordingContext? graphics, SKImage image)
    {
        if (graphics is null)
            return;

        _uploads ??= SKSurface.Create(graphics, budgeted: false, new SKImageInfo(1, 1));
        _uploads.Canvas.DrawImage(image, SKRect.Create(1, 1), new SKSamplingOptions(SKFilterMode.Linear));
    }

    private void ApplyClips(Brush pen, int clip)
    {
        for (; clip != DrawList.NoClip; clip = _list.Clips[clip].Parent)
        {
            var area = _list.Clips[clip];
            using var outline = new SKRoundRect(Brush.ToSkia(area.Rect), area.CornerRadius);
            pen.Enter(area.ToScreen * _screenToDevice);
            pen.Canvas.ClipRoundRect(outline, antialias: area.CornerRadius > 0);
        }
    }

    private void ApplySpriteMasks(SKCanvas canvas, MaskInteraction masking)
    {
        if (masking == MaskInteraction.None)
            return;

        foreach (var (rect, toScreen) in _list.SpriteMasks)
        {
            var toDevice = toScreen * _screenToDevice;
            var (min, max) = (Vector2.Transform(rect.Min, toDevice), Vector2.Transform(rect.Max, toDevice));
            _maskOutline.AddRect(new SKRect(min.X, min.Y, max.X, max.Y).Standardized);
        }

        using var outline = _maskOutline.Detach();
        canvas.ResetMatrix();
        canvas.ClipPath(outline, masking == MaskInteraction.VisibleInside ? SKClipOperation.Intersect : SKClipOperation.Difference);
    }
}
