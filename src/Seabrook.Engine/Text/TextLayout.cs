using SkiaSharp;

namespace Seabrook.Engine;

/// <summary>A text broken into lines, at the largest size, up to its style's, at which it fits a box.</summary>
internal sealed class TextLayout
{
    private const float SmallestSize = 8;
    private const float ShrinkStep = 0.94f;
    private const float Slack = 0.001f;

    private readonly TextStyle _style;
    private readonly List<(string Text, float Width)> _lines = [];

    /// <summary>A side of the box that is zero sets no limit.</summary>
    public TextLayout(string text, TextStyle style, Vector2 box)
    {
        _style = style;
        var limit = new Vector2(box.X > 0 ? box.X : float.MaxValue, box.Y > 0 ? box.Y : float.MaxValue);
        for (FontSize = style.Size; ; FontSize *= ShrinkStep)
        {
            Break(text, style.Wraps ? limit.X / FontSize : float.MaxValue);
            if ((Size.X <= limit.X + 0.5f && Size.Y <= limit.Y + 0.5f) || FontSize <= SmallestSize)
                break;
        }

        if (style.Wraps && style.Alignment.X == Anchors.Center.X)
            Balance(text);
    }

    public float FontSize { get; }

    public Vector2 Size => FontSize * new Vector2(_lines.Max(line => line.Width), 1 + ((_lines.Count - 1) * _style.LineSpacing));

    /// <summary>The glyphs, aligned in a rectangle, with y down. Null when there are none.</summary>
    public SKTextBlob? Shape(Rect rect)
    {
        using var blob = new SKTextBlobBuilder();
        var top = rect.Y + Size.Y + ((rect.Height - Size.Y) * _style.Alignment.Y);
        var baseline = top - (FontSize * (1 + Fonts.CapHeight) / 2);
        foreach (var (text, width) in _lines)
        {
            var left = rect.X + ((rect.Width - (width * FontSize)) * _style.Alignment.X);
            Fonts.AddLine(blob, text, _style, FontSize, new SKPoint(left, -baseline));
            baseline -= FontSize * _style.LineSpacing;
        }

        return blob.Build();
    }

    /// <summary>Narrows the lines for as long as that adds none, so that a centred text does not end on a lone word.</summary>
    private void Balance(string text)
    {
        var count = _lines.Count;
        if (count == 1)
            return;

        var widest = _lines.Max(line => line.Width) + Slack;
        while (true)
        {
            var narrower = _lines.Max(line => line.Width) - Slack;
            Break(text, narrower);
            if (_lines.Count > count || _lines.Exists(line => line.Width > narrower))
                break;
            widest = narrower;
        }

        Break(text, widest);
    }

    private void Break(string text, float widest)
    {
        _lines.Clear();
        foreach (var paragraph in text.ReplaceLineEndings("\n").Split('\n'))
        {
            string? line = null;
            foreach (var word in paragraph.Split(' '))
            {
                var longer = line is null ? word : $"{line} {word}";
                if (line is not null && Fonts.Width(longer, _style) > widest)
                {
                    Add(line);
                    longer = word;
                }

                line = longer;
            }

            Add(line ?? "");
        }
    }

    private void Add(string line) => _lines.Add((line, Fonts.Width(line, _style)));
}
