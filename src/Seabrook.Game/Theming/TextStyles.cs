namespace Seabrook.Game.Theming;

/// <summary>How the game letters things: ink on cream, white with a dark outline on anything else.</summary>
public static class TextStyles
{
    /// <summary>Below this size an outline clogs the holes of bold letters.</summary>
    private const float SmallestBold = 40;

    public static readonly TextStyle Heading = new(46, Palette.DeepSea) { IsBold = true };
    public static readonly TextStyle Body = new(38, Palette.Ink);
    public static readonly TextStyle Caption = new(30, Palette.SoftInk);

    /// <summary>One line of plain white, for a dark pill.</summary>
    public static readonly TextStyle OnDark = new(30, Color.White) { Wraps = false };

    /// <summary>One line of white letters, outlined to suit a background of the given hue.</summary>
    public static TextStyle Outlined(float size, Hue hue = Hue.Sea) => Outlined(size, hue.Outline);

    public static TextStyle Outlined(float size, Color outline) => new(size, Color.White)
    {
        IsBold = size >= SmallestBold,
        OutlineColor = outline,
        OutlineWidth = Math.Max(2.8f, size * 0.085f),
        ShadowDepth = size * 0.06f,
        Tracking = 0.03f,
        Wraps = false,
    };

    /// <summary>One line of bold ink, for a figure on cream.</summary>
    public static TextStyle Figure(float size) => new(size, Palette.Ink) { IsBold = true, Wraps = false };
}
