namespace Seabrook.Game.Theming;

// Every button squashes and clicks, and one that has a hue turns grey while it is not interactable.
public static partial class Theme
{
    private const float ButtonWidth = 380;
    private const float ButtonHeight = 120;
    private const float ButtonTextSize = 48;

    public static Node PrimaryButton(string term, Action? onClick, float width = ButtonWidth) => TextButton(Hue.Leaf, term, onClick, width);

    public static Node SecondaryButton(string term, Action? onClick, float width = ButtonWidth) =>
        TextButton(Hue.Sea, term, onClick, width);

    public static Node TextButton(Hue hue, string term, Action? onClick, float width = ButtonWidth, float height = ButtonHeight) =>
        Button(hue, Title(term, Math.Min(ButtonTextSize, height * 0.42f), hue).Sized(width - 64, height - 40), onClick, width, height);

    /// <summary>A button with a picture before its words.</summary>
    public static Node IconButton(Hue hue, string icon, string term, Action? onClick, float width = ButtonWidth) =>
        Button(hue, Ui.Row(14, Ui.Picture(icon, 72), Title(term, 44, hue)), onClick, width);

    /// <summary>A button that plays a rewarded ad.</summary>
    public static Node AdButton(string term, Action? onClick, float width = ButtonWidth) =>
        IconButton(Hue.Sun, "icon_ad", term, onClick, width);

    /// <summary>A button that spends jewels, or the currency of the icon given, with words before the price if there is a term.</summary>
    public static Node PriceButton(
        out Label price, Action? onClick, string term = "", float width = ButtonWidth, string icon = "icon_jewel") =>
        Button(Hue.Leaf,
            Ui.Row(12,
                Title(term, 44, Hue.Leaf).Hidden(term.Length == 0),
                Ui.Picture(icon, 64),
                Title("", ButtonTextSize, Hue.Leaf).As(out price)),
            onClick, width);

    /// <summary>A wide button with any content.</summary>
    public static Node Button(Hue hue, Node content, Action? onClick, float width = ButtonWidth, float height = ButtonHeight) =>
        Hued("button", hue, content.At(0, 9).With(new ShrinkToFit(margin: 26)), onClick).Sized(width, height);

    /// <summary>A round button with one of the white "glyph_" pictures.</summary>
    public static Node RoundButton(string glyph, Action? onClick, Hue hue = Hue.Sea, float size = 112) =>
        Hued("round", hue, Ui.Picture(glyph, size * 0.6f).At(0, size * 0.05f), onClick).Sized(size);

    public static Node CloseButton(Action? onClick) => Pressable(Ui.Picture("button_close"), onClick).Named("Close");

    /// <summary>Makes a button, of the same size, out of any look.</summary>
    public static Node Pressable(Node look, Action? onClick) => new Node("Button")
        .Sized(look.Size.X, look.Size.Y)
        .With(look.Stretched())
        .OnClick(onClick)
        .With(new PressSquash(look))
        .With(new UIClickSound());

    /// <summary>An on-off switch around a <see cref="Toggle"/>.</summary>
    public static Node Switch(Action<bool>? onChanged) => Toggled(SwitchLook(isOn: true), SwitchLook(isOn: false), onChanged);

    /// <summary>One side of a switch, for a screen that shows and hides the two itself.</summary>
    public static Node SwitchLook(bool isOn) =>
        Ui.Picture(isOn ? "toggle_on" : "toggle_off").With(Ui.Picture("knob").At(isOn ? 38 : -38, 0));

    /// <summary>A tick box around a <see cref="Toggle"/>.</summary>
    public static Node Checkbox(Action<bool>? onChanged) =>
        Toggled(Ui.Picture("checkbox").With(Ui.Picture("icon_tick", 76).At(6, 8)), Ui.Picture("checkbox"), onChanged);

    /// <summary>A tab around a <see cref="Toggle"/>. Keeping one of a set on is the screen's business.</summary>
    public static Node Tab(string term, Action<bool>? onChanged, float width = 300) => Toggled(
        Ui.Picture("tab_on").Sized(width, 92).With(Title(term, 40).Stretched(20, 12, 20, 8)),
        Ui.Picture("tab_off").Sized(width, 92).With(Text(term, TextStyles.Figure(38)).Stretched(20, 12, 20, 8)),
        onChanged);

    private static Node Hued(string shape, Hue hue, Node content, Action? onClick) =>
        Pressable(Ui.Picture(hue.Sprite(shape)).As(out Image face).With(content), onClick).With(new ButtonHue(face, shape, hue));

    private static Node Toggled(Node whenOn, Node whenOff, Action<bool>? onChanged)
    {
        var toggle = new Toggle(whenOn, whenOff);
        toggle.Changed += onChanged;
        toggle.PressChanged += isPressed =>
        {
            if (isPressed)
                Sounds.Play(DefineValues.SFX_Click);
        };

        var look = Ui.Group(whenOff, whenOn);
        return new Node("Toggle", look).Sized(whenOn.Size.X, whenOn.Size.Y).With(toggle).With(new PressSquash(look));
    }
}
