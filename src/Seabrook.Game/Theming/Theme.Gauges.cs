namespace Seabrook.Game.Theming;

public static partial class Theme
{
    /// <summary>A pill with an icon at its left end and a figure in it and, given an action, a plus button at its right end.</summary>
    public static Node Counter(string icon, string text = "", Action? onPlus = null, float width = 260)
    {
        var pill = Ui.Picture("pill").Sized(width, 76).With(
            Ui.Label(text, TextStyles.Figure(40)).Stretched(66, 6, onPlus is null ? 24 : 56, 16),
            Ui.Picture(icon, 96).Anchored(Anchors.Left, 14, 3));
        return onPlus is null ? pill : pill.With(RoundButton("glyph_plus", onPlus, Hue.Leaf, 76).Anchored(Anchors.Right, -16, 1));
    }

    /// <summary>A dark pill with a clock, for a time from <see cref="TimeText"/>.</summary>
    public static Node Countdown(string text = "", float width = 230) => Ui.Picture("pill_dark").Sized(width, 52).With(
        Ui.Label(text, TextStyles.OnDark with { Size = 32 }).Stretched(48, 4, 16, 4),
        Ui.Picture("icon_clock", 66).Anchored(Anchors.Left, 12, 3));

    /// <summary>
    /// A bar shown through its <see cref="Engine.Slider"/>, which the player cannot move: leaf, sun, sea, orchid or coral.
    /// </summary>
    public static Node ProgressBar(float width, Hue hue = Hue.Leaf) => Bar(width, hue, knob: null).Untouchable();

    public static Node Slider(float width, Action<float>? onChanged) =>
        Bar(width, Hue.Sea, Ui.Picture("knob")).Configure<Slider>(slider => slider.Changed += onChanged);

    /// <summary>A small count for the corner of something. It widens with its text.</summary>
    public static Node Badge(string text = "", Hue hue = Hue.Coral) => Ui.Framed(hue.Sprite("badge"), new Insets(16, 0, 16, 6),
        Ui.Row(0, Ui.Spacer(0, 58), Ui.Column(0, Ui.Spacer(34, 0), Ui.Label(text, TextStyles.Outlined(32, hue))))).Untouchable();

    /// <summary>A little banner such as "Best value": coral, sun, leaf, plum or sea.</summary>
    public static Node Tag(string term, Hue hue = Hue.Coral, float width = 220) =>
        Ui.Picture(hue.Sprite("tag")).Sized(width, 64).With(Title(term, 30, hue).Stretched(26, 6, 26, 12));

    /// <summary>A round seal for a discount: coral or sun.</summary>
    public static Node Seal(string text = "", Hue hue = Hue.Coral) =>
        Ui.Picture(hue.Sprite("burst")).Rotated(12).With(Ui.Label(text, TextStyles.Outlined(46, hue)).Stretched(28, 28, 28, 36));

    private static Node Bar(float width, Hue hue, Node? knob)
    {
        var track = Ui.Picture("bar_track").Sized(width, 48)
            .With(Ui.Picture(hue.Sprite("bar_fill")).Stretched(5, 5, 5, 7).As(out Image fill));
        return (knob is null ? track : track.With(knob)).With(new Slider(fill, knob));
    }
}
