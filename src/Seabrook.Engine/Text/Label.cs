using SkiaSharp;

namespace Seabrook.Engine;

/// <summary>
/// Plain text that wraps and then shrinks to fit its node's rectangle. A side of the node that nobody has sized follows the text:
/// <c>Sized(600, 0)</c> wraps at 600 and is as tall as it needs.
/// </summary>
public sealed class Label(TextStyle style) : Visual, ISelfSizing
{
    private (string Text, TextStyle Style, Vector2 Box)? _laidOut;
    private TextLayout? _layout;
    private SKTextBlob? _glyphs;
    private Rect? _shapedIn;
    private Vector2 _ownSize;

    public string Text
    {
        get;
        set
        {
            field = value;
            if (IsAwake)
                Refit();
        }
    } = "";

    public TextStyle Style { get; set; } = style;

    /// <summary>The size at which the text is drawn: its style's, or less if it had to shrink.</summary>
    public float FittedSize => Layout().FontSize;

    /// <summary>How much of the rectangle the text covers.</summary>
    public Vector2 TextSize => Layout().Size;

    private Vector2 Box => new(Node.Size.X == _ownSize.X ? 0 : Node.Size.X, Node.Size.Y == _ownSize.Y ? 0 : Node.Size.Y);

    public void Refit()
    {
        var box = Box;
        if (box.X > 0 && box.Y > 0)
            return;

        // Fractions keep a size of the label's own making from being mistaken for one that a layout gave.
        var needed = Layout().Size + new Vector2(0.0625f);
        Node.Size = new Vector2(box.X > 0 ? box.X : needed.X, box.Y > 0 ? box.Y : needed.Y);
        _ownSize = new Vector2(box.X > 0 ? 0 : Node.Size.X, box.Y > 0 ? 0 : Node.Size.Y);
    }

    protected internal override void OnEnable() => Refit();

    protected internal override void OnDestroy() => _glyphs?.Dispose();

    protected internal override void Paint(Brush brush)
    {
        var lines = Layout();
        if (_shapedIn != Node.Rect)
        {
            _glyphs?.Dispose();
            (_glyphs, _shapedIn) = (lines.Shape(Node.Rect), Node.Rect);
        }

        if (_glyphs is null)
            return;

        var shrink = lines.FontSize / Style.Size;
        using var paint = new SKPaint { IsAntialias = true };
        if (Style.OutlineColor.A > 0)
        {
            paint.Color = brush.ToSkia(Style.OutlineColor.WithAlpha(Style.OutlineColor.A * Alpha));
            (paint.Style, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, SKStrokeJoin.Round);
            paint.StrokeWidth = 2 * Style.OutlineWidth * shrink;
            if (Style.ShadowDepth > 0)
                brush.Canvas.DrawText(_glyphs, 0, Style.ShadowDepth * shrink, paint);
            brush.Canvas.DrawText(_glyphs, 0, 0, paint);
        }

        (paint.Style, paint.Color) = (SKPaintStyle.Fill, brush.ToSkia(Style.Color * Color));
        brush.Canvas.DrawText(_glyphs, 0, 0, paint);
    }

    private TextLayout Layout()
    {
        var wanted = (Text, Style, Box);
        if (_layout is null || _laidOut != wanted)
            (_layout, _laidOut, _shapedIn) = (new TextLayout(Text, Style, Box), wanted, null);
        return _layout;
    }
}
