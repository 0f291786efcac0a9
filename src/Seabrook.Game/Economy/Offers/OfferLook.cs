namespace Seabrook.Game.Economy;

/// <summary>The parts that the offers and their lobby buttons are laid out from.</summary>
public static class OfferLook
{
    private const float TileSize = 170;

    /// <summary>An offer of fixed contents: its picture beside a few words, the goods and the price.</summary>
    public static Node Pack(string picture, string term, int jewels, IEnumerable<Reward> items, Node buyButton) => Ui.Row(gap: 56,
        Theme.Showcase(Ui.Group(Ui.Picture(picture, 470).Bobbing(), Theme.Sparkles(440, 400)).Sized(470, 400)),
        Ui.Column(gap: 30,
            Theme.Body(term, 620),
            Theme.Well(Ui.Row(gap: 16,
                [RewardTile.Create(new Reward(EnumRewardItem.Jewel, jewels), TileSize), .. items.Select(item => RewardTile.Create(item, TileSize))])),
            buyButton.Pulsing()));

    /// <summary>A button for the lobby's side: a picture on a round plate, over a dark pill that holds a word or a time.</summary>
    public static Node LobbyButton(Node picture, Hue hue, string term, Action onClick, out Label caption) => Theme.Pressable(
        Ui.Group(
            Ui.Picture(hue.Sprite("round"), 132).At(0, 14),
            picture.Sized(140).At(0, 24),
            Ui.Picture("pill_dark").Sized(164, 44).At(0, -60).With(
                Theme.Text(term, TextStyles.Figure(28) with { Color = Color.White }).Stretched(12, 2, 12, 2).As(out caption)))
            .Sized(164),
        onClick);
}
