namespace Seabrook.Game.Theming;

/// <summary>
/// The kit that every screen is laid out from. Each member makes a node; one that takes a <c>term</c> shows its translation,
/// one that takes a <c>text</c> shows it as it is. Reach what is inside with <c>.As(out popup.label)</c>.
/// </summary>
public static partial class Theme
{
    private const float NarrowestDialog = 640;
    private const float RibbonHeight = 150;

    public static Hue LevelHue(bool isHard) => isHard ? Hue.Plum : Hue.Sea;

    /// <summary>A see-through top node as large as the screen, for a popup that is more than one dialog.</summary>
    public static Node Stage(params ReadOnlySpan<Node> children) => Ui.Group(children).Sized(Screen.Width, Screen.Height);

    /// <summary>A whole popup: a card that fits itself around the content, a ribbon title and, given an action, a close button.</summary>
    /// <remarks>Content up to about 1600 by 780 stays on screen.</remarks>
    public static Node Dialog(string title, Action? onClose, Node content, Hue hue = Hue.Sea) =>
        Dialog(Ribbon(title, hue), onClose, content, hue);

    /// <summary>A dialog under a title of the caller's making, such as a ribbon whose label is filled in later.</summary>
    public static Node Dialog(Node title, Action? onClose, Node content, Hue hue = Hue.Sea)
    {
        var card = Ui.Framed(hue.Sprite("card"), new Insets(80, 112, 80, 84), Ui.Column(0, Ui.Spacer(NarrowestDialog, 0), content))
            .With(title.Anchored(Anchors.Top, 0, -22).Floating());
        if (onClose is not null)
            card.With(CloseButton(onClose).Anchored(Anchors.TopRight, -30, -30).Floating());
        return Stage(card.At(0, -20).PoppingIn());
    }

    /// <summary>The bare card of a dialog: sea, plum, sun or coral.</summary>
    public static Node Card(float width, float height, Hue hue = Hue.Sea) => Ui.Panel(hue.Sprite("card")).Sized(width, height);

    /// <summary>A title banner: sea, plum, coral, sun or leaf.</summary>
    public static Node Ribbon(string term, Hue hue = Hue.Sea, float width = 660) => Ui.Picture(hue.Sprite("ribbon"))
        .Sized(width, RibbonHeight)
        .With(Text(term, TextStyles.Outlined(58, hue)).Stretched(92, 14, 92, 50));

    /// <summary>A cream strip across the whole screen: sea, plum or coral.</summary>
    public static Node Band(float height, Hue hue = Hue.Sea) => Ui.Picture(hue.Sprite("band")).Sized(Screen.Width + 16, height);

    /// <summary>A hollow in a card that fits itself around the content.</summary>
    public static Node Well(Node content, float padding = 28) => Ui.Framed("well_sand", new Insets(padding), content);

    public static Node Well(float width, float height, params ReadOnlySpan<Node> children) =>
        Ui.Picture("well_sand").Sized(width, height).With(children);

    /// <summary>A raised cream plate, for a row or a tile of a list.</summary>
    public static Node Plate(float width, float height, params ReadOnlySpan<Node> children) =>
        Ui.Picture("panel_cream").Sized(width, height).With(children);

    /// <summary>A speech bubble around the content, its tail pointing down at a share of its width.</summary>
    public static Node Bubble(Node content, float tailAt = 0.5f) => Ui.Framed("bubble", new Insets(40, 28, 40, 38), content)
        .With(Ui.Picture("bubble_tail").Pivoted(Anchors.Top).Anchored(new Vector2(tailAt, 0), 0, 19).Floating());

    /// <summary>Darkens all that lies behind it in its parent, and stops touches.</summary>
    public static Node Dimming() => Ui.Fill(Color.Black.WithAlpha(0.62f)).Stretched();

    public static Node Divider(float width) => Ui.Picture("divider").Sized(width, 12);
}
