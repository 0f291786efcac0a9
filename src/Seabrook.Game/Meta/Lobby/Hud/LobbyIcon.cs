namespace Seabrook.Game.Meta;

/// <summary>The look of the lobby's buttons: a picture on a round plate with a word or a figure across its foot.</summary>
public static class LobbyIcon
{
    public const float Width = 170;
    public const float Height = 160;

    public static Node Create(string icon, string term, Action? onClick, Hue hue = Hue.Sea) =>
        Create(Ui.Picture(icon, 104), Theme.Title(term, 30, hue), onClick, hue);

    /// <param name="picture">About 104 pixels square.</param>
    /// <param name="caption">One line, which is fitted to the button's width.</param>
    public static Node Create(Node picture, Node caption, Action? onClick, Hue hue = Hue.Sea) => Theme.Pressable(
        Ui.Group(
            Ui.Picture(hue.Sprite("round"), 140).At(0, 10),
            picture.At(0, 20),
            Ui.Picture("pill_dark").Sized(Width, 46).Docked(Anchors.Bottom).With(caption.Stretched(12, 2, 12, 4))).Sized(Width, Height),
        onClick);
}
