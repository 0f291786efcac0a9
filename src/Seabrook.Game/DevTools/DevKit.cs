using System.Globalization;

namespace Seabrook.Game.DevTools;

/// <summary>The plain, small controls of the developer screens. Their captions are not translated.</summary>
internal static class DevKit
{
    private const float ControlHeight = 68;

    public static Node Text(string text, float width = 0) => Ui.Label(text, TextStyles.Body with { Size = 30 }).Sized(width, 0);

    public static Node Button(string caption, Action onClick, float width = 250, Hue hue = Hue.Sea) =>
        Theme.Button(hue, Ui.Label(caption, TextStyles.Outlined(28, hue)).Sized(width - 36, 40), onClick, width, ControlHeight)
            .Named(caption);

    /// <summary>A caption and a box to type a number in.</summary>
    public static Node Field(string caption, out TextInput input)
    {
        var box = Theme.Well(150, ControlHeight, Ui.Label("", TextStyles.Figure(34)).Stretched(10).As(out Label text));
        return Ui.Row(gap: 12, Text(caption, 170), box.With(input = new TextInput(text) { MaxLength = 6 }));
    }

    public static Node Panel(Node content) => Ui.Framed("card_sea", new Insets(56), content).With(new TouchShield());

    /// <summary>A developer scene's canvas, over the seaside.</summary>
    public static Node Screen(params ReadOnlySpan<Node> panels) =>
        Ui.Screen("Developer", null, 0, Ui.Picture("entry_view_day")).With(panels);

    /// <exception cref="FormatException">The text is no whole number.</exception>
    public static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
