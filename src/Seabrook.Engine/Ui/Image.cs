using SkiaSharp;

namespace Seabrook.Engine;

/// <summary>A sprite in its node's rectangle: a shipped drawing, or a raw picture that was downloaded or captured.</summary>
public sealed class Image : SpriteVisual, IHitTarget
{
    /// <summary>How opaque a drawn pixel must look for it to stop a touch, so that a soft shadow or a fading picture does not.</summary>
    private const float SeenAlpha = 0.5f;

    /// <summary>Fits the sprite inside the rectangle instead of stretching it. Nine-slice sprites always stretch.</summary>
    public bool PreservesAspect { get; set; }

    /// <summary>Draws a nine-slice sprite's borders larger or smaller.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Without a sprite, fills the rectangle with the colour instead of drawing nothing.</summary>
    public bool IsSolid { get; set; }

    public FillMethod FillMethod { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>
    /// Stops touches where the picture is see-through too, whether it is drawn clear or its sprite's pixels are: in its whole
    /// rectangle, or, with <see cref="AlphaHitThreshold"/> above 0, on every pixel of its sprite at least that opaque, however clear
    /// the picture is drawn. Otherwise a picture stops them only where it is seen, as the player would expect of a bar or a card;
    /// one that only decorates what lies behind it is made untouchable with <see cref="Node.Untouchable"/>.
    /// </summary>
    public bool StopsTouchesWhereSeeThrough { get; set; }

    /// <summary>Touches pass through the pixels that are less opaque than this.</summary>
    public float AlphaHitThreshold { get; set; }

    private Rect DrawnRect
    {
        get
        {
            var rect = Node.Rect;
            if (!PreservesAspect || Sprite is not { Slice: null } sprite)
                return rect;

            var room = rect.Size / sprite.Size;
            return Rect.Around(rect.Center, sprite.Size * Math.Min(room.X, room.Y));
        }
    }

    /// <summary>Whether the picture, drawn as it is and in full view, would stop a touch anywhere.</summary>
    internal bool CanStopTouches =>
        StopsTouchesWhereSeeThrough || (!IsAdditive && Color.A >= SeenAlpha && (Sprite is not null || IsSolid));

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    public bool IsHit(Vector2 localPoint) => IsHit(localPoint, opacity: 1);

    public bool IsHit(Vector2 localPoint, float opacity)
    {
        if (StopsTouchesWhereSeeThrough)
            return AlphaHitThreshold <= 0 ? Node.Rect.Contains(localPoint) : AlphaAt(localPoint) >= AlphaHitThreshold;

        // Added light brightens what is behind it without covering it.
        var seen = IsAdditive ? 0 : opacity * Color.A;
        if (seen < SeenAlpha)
            return false;

        return Sprite is null ? IsSolid && Node.Rect.Contains(localPoint) : seen * AlphaAt(localPoint) >= SeenAlpha;
    }

    private float AlphaAt(Vector2 localPoint)
    {
        var rect = DrawnRect;
        return rect.Contains(localPoint) ? Sprite?.AlphaAt((localPoint - rect.Min) / rect.Size) ?? 0 : 0;
    }

    protected internal override void Paint(Brush brush)
    {
        var rect = DrawnRect;
        if (FillAmount >= 1)
        {
            Draw(brush, rect);
        }
        else if (FillMethod == FillMethod.Horizontal && Sprite?.Slice is not null)
        {
            Draw(brush, rect with { Width = rect.Width * FillAmount });
        }
        else
        {
            brush.Canvas.Save();
            CutToFill(brush.Canvas, rect);
            Draw(brush, rect);
            brush.Canvas.Restore();
        }
    }

    private void Draw(Brush brush, Rect rect)
    {
        if (Sprite is not null)
            brush.DrawSprite(Sprite, rect, Color, IsAdditive, BorderScale);
        else if (IsSolid)
            brush.Fill(rect, Color);
    }

    private void CutToFill(SKCanvas canvas, Rect rect)
    {
        if (FillMethod != FillMethod.Radial)
        {
            var share = FillMethod == FillMethod.Horizontal ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount);
            canvas.ClipRect(Brush.ToSkia(new Rect(rect.Min, rect.Size * share)));
            return;
        }

        var circle = Brush.ToSkia(Rect.Around(rect.Center, new Vector2(rect.Size.Length())));
        using var builder = new SKPathBuilder();
        builder.MoveTo(circle.MidX, circle.MidY);
        builder.ArcTo(circle, -90, 360 * FillAmount, forceMoveTo: false);
        using var sector = builder.Detach();
        canvas.ClipPath(sector, antialias: true);
    }
}
