namespace Seabrook.Game.Economy;

/// <summary>The parts that the offers are laid out from.</summary>
public static class OfferLook
{
    private const float TileSize = 170;

    /// <summary>An offer of fixed contents: its picture beside a few words, the goods and the price, with its time left if it has an end.</summary>
    public static Node Pack(string picture, string term, int jewels, IEnumerable<Reward> items, Node buyButton, Node? countdown = null) =>
        Ui.Row(gap: 56,
            Ui.Group(Theme.Rays(580, Palette.Sun.WithAlpha(0.7f)), Ui.Picture(picture, 470).Bobbing(), Theme.Sparkles(440, 400)).Sized(470),
            Ui.Column(gap: 30,
                Theme.Body(term, 620),
                Theme.Well(Ui.Row(gap: 16,
                    [.. items.Prepend(new Reward(EnumRewardItem.Jewel, jewels)).Select(reward => RewardTile.Create(reward, TileSize))])),
                countdown is null ? buyButton.Pulsing() : Ui.Row(gap: 30, countdown, buyButton.Pulsing())));

    /// <summary>The title screen's greeting for the season.</summary>
    public static Node SeasonNotice() => Ui.Group(
        Theme.Glow(380),
        Ui.Picture("offer_seasonal", 230).Swaying(2, 3),
        Theme.Tag("Seasonal_Offer_Notice", Hue.Plum, 320).At(0, -122));
}
