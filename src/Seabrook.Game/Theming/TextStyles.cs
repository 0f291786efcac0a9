namespace Seabrook.Game.Theming;

/// <summary>How the game letters things: ink on cream, white with a dark outline on anything else.</summary>
public static class TextStyles
{
    public static readonly TextStyle Heading = new(46, Palette.DeepSea) { IsBold = true };
    public static readonly TextStyle Body = new(38, Palette.Ink);
    public static readonly TextStyle Caption = new(30, Palette.SoftInk);

    /// <summary>One line of white letters, outlined to suit a background of the given hue.</summary>
    public static TextStyle Outlined(float size, Hue hue = Hue.Sea) => Outlined(size, hue.Outline);

    public static TextStyle Outlined(float size, Color outline) => new(size, Color.White)
    {
        IsBold = true,
        OutlineColor = outline,
        OutlineWidth = Math.Max(3, size * 0.085f),
        ShadowDepth = size * 0.06f,
        Wraps = false,
    };

    /// <summary>One line of bold ink, for a figure on cream.</summary>
    public static TextStyle Figure(float size) => new(size, Palette.Ink) { IsBold = true, Wraps = false };
}
