namespace Seabrook.Game.Meta;

/// <summary>The look of the lobby's buttons: a picture on a round plate with a word or a figure across its foot.</summary>
public static class LobbyIcon
{
    public const float Width = 170;
    public const float Height = 160;

    /// <summary>Wider than the button, to hold a countdown with days in it.</summary>
    private const float FootWidth = 188;

    public static Node Create(string icon, string term, Action? onClick, Hue hue = Hue.Sea) =>
        Create(Ui.Picture(icon, 104), Caption(term), onClick, hue);

    /// <summary>The lettering of a button's foot. An empty term leaves it to be filled in later.</summary>
    public static Node Caption(string term = "") => Theme.Text(term, TextStyles.OnDark);

    /// <param name="picture">About 104 pixels square.</param>
    /// <param name="caption">One line, which is fitted to the button's width.</param>
    public static Node Create(Node picture, Node caption, Action? onClick, Hue hue = Hue.Sea) => Theme.Pressable(
        Ui.Group(
            Ui.Picture(hue.Sprite("round"), 140).At(0, 10),
            picture.At(0, 20),
            Ui.Picture("pill_dark").Sized(FootWidth, 46).Docked(Anchors.Bottom).With(caption.Stretched(10, 2, 10, 4))).Sized(Width, Height),
        onClick);
}
