/*
 * Measures and draws single lines of text with a main font and a fallback. Width and AddLine both
 * cut the text with Runs, which gives each stretch of letters one of the two fonts, so a line is
 * drawn with the same fonts it was measured in. The fallback file is loaded only when some letter
 * first needs it.
 */
using SkiaSharp;

namespace Seabrook.Engine;

/// <summary>The game's lettering: Fredoka, and Jua for whatever Fredoka lacks. Widths are in units of the font size.</summary>
internal static class Fonts
{
    public const float CapHeight = 0.7f;

    private const float MeasuringSize = 100;

    private static readonly SKFont SemiBold = Load("Fredoka-SemiBold.ttf");
    private static readonly SKFont Bold = Load("Fredoka-Bold.ttf");
    private static readonly Lazy<SKFont> Fallback = new(() => Load("Jua-Regular.ttf"));

    public static float Width(string text, TextStyle style)
    {
        var letters = Runs(text, style.IsBold).Sum(run => run.Font.MeasureText(run.Text)) / MeasuringSize;
        // Tracking goes between letters only: three letters at 0.1 add 0.2, and empty text adds 0
        // instead of a negative width.
        return letters + (Math.Max(0, text.Length - 1) * style.Tracking);
    }

    /// <summary>Adds one line, from a point on its baseline, to a blob.</summary>
    public static void AddLine(SKTextBlobBuilder blob, string text, TextStyle style, float size, SKPoint origin)
    {
        foreach (var run in Runs(text, style.IsBold))
        {
            using var font = Sized(run.Font.Typeface, size);
            var glyphs = font.GetGlyphs(run.Text);
            var lefts = new List<float>();
            foreach (var width in font.GetGlyphWidths(glyphs))
            {
                lefts.Add(origin.X);
                // The pen carries over from run to run, so a fallback run starts where the main
                // one ended, tracking included.
                origin.X += width + (style.Tracking * size);
            }

            blob.AddHorizontalRun(glyphs, font, [.. lefts], origin.Y);
        }
    }

    private static IEnumerable<(string Text, SKFont Font)> Runs(string text, bool isBold)
    {
        var main = isBold ? Bold : SemiBold;
        for (var start = 0; start < text.Length;)
        {
            var isMain = Covers(text[start]);
            var end = start + 1;
            while (end < text.Length && Covers(text[end]) == isMain)
                end++;

            yield return (text[start..end], isMain ? main : Fallback.Value);
            start = end;
        }

        bool Covers(char letter) => char.IsAscii(letter) || main.ContainsGlyph(letter);
    }

    private static SKFont Load(string file) => Sized(SKTypeface.FromFile(Path.Combine(FolderSet.Assets, "fonts", file)), MeasuringSize);

    /// <summary>
    /// Linear metrics without hinting let widths grow in proportion to the size, so a width taken
    /// at MeasuringSize and divided by it holds at the size AddLine draws.
    /// </summary>
    private static SKFont Sized(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
}
