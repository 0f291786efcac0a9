namespace Seabrook.Game.Theming;

public static partial class Theme
{
    /// <summary>A term in any style. An empty term leaves the label to be filled in later.</summary>
    public static Node Text(string term, TextStyle style) => Ui.Label(LocalizationText.GetText(term), style);

    /// <summary>White outlined words, for a picture or the dimmed screen.</summary>
    public static Node Title(string term, float size = 64, Hue hue = Hue.Sea) => Text(term, TextStyles.Outlined(size, hue));

    public static Node Heading(string term) => Text(term, TextStyles.Heading);

    /// <summary>Running text on cream, wrapped to the width and as tall as it needs.</summary>
    public static Node Body(string term, float width = 640) => Text(term, TextStyles.Body).Sized(width, 0);

    /// <summary>Small print on cream.</summary>
    public static Node Caption(string term, float width = 0) => Text(term, TextStyles.Caption).Sized(width, 0);

    /// <summary>A white outlined figure that reads on any background.</summary>
    public static Node Number(string text = "", float size = 48) => Ui.Label(text, TextStyles.Outlined(size, Palette.Ink));
}
