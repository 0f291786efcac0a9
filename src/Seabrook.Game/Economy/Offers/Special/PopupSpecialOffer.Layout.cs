/*
 * Lays out the special offer: two panels of goods in the same place, then the time left, the buy
 * button and the old and new price. SetProduct later shows one of the panels and writes the title
 * and prices, which start empty. The cells must exist before the template places them, which the
 * field initialisers see to by calling Cells.
 */
namespace Seabrook.Game.Economy;

public sealed partial class PopupSpecialOffer
{
    /// <summary>
    /// Index 0 of txtJewels belongs to the first-purchase panel and 1 to the other, the same order
    /// that SetProduct uses.
    /// </summary>
    public static readonly Template Template = Template.Of<PopupSpecialOffer>(popup =>
        Theme.Dialog(Title(out popup.txtTitle), popup.Close,
            Ui.Column(gap: 26,
                Ui.Group(
                        Goods("character_felix_wink", "icon_jewels_3", out popup.txtJewels[0], popup.firstPurchageItems)
                            .As(out popup.objProductFirst),
                        Goods("character_linnea_happy", "icon_jewels_5", out popup.txtJewels[1], popup.rePurchageItems)
                            .As(out popup.objProductRe),
                        Theme.Seal().Scaled(1.1f).At(660, 190).As(out popup.txtDiscountRate))
                    .Sized(1440, 490),
                Ui.Group(
                        Theme.Countdown(width: 280).At(-500, 0).As(out popup.txtTime),
                        StoreLook.BuyButton(out popup.txtPrice, popup.Buy, 420).Pulsing(),
                        Ui.Row(gap: 20,
                            CrossedOut(out popup.txtPrePrice),
                            Ui.Picture("icon_arrow", 52).Rotated(90),
                            Theme.Title("", 56, Hue.Coral).As(out popup.txtNowPrice)).At(480, 4))
                    .Sized(1440, 120)),
            Hue.Coral));

    /// <summary>
    /// The ribbon's own text stays empty; the title is two labels in a row, of which SetProduct
    /// sets the first.
    /// </summary>
    private static Node Title(out Label host) => Theme.Ribbon("", Hue.Coral, 900).With(
        Ui.Row(gap: 16, Theme.Title("", 58, Hue.Coral).As(out host), Theme.Title("Special_Offer_Title", 58, Hue.Coral)).At(0, 18));

    private static Node Goods(string host, string hoard, out Label jewels, SpecialOfferItemPiece[] cells) => Theme.Well(1440, 490,
        Ui.Picture(host).Sized(380, 516).Docked(Anchors.BottomLeft, 30, 6),
        Theme.Showcase(hoard, 270).At(-110, 50),
        StoreLook.Jewels(out jewels, 84).At(-110, -140),
        Ui.Grid(columns: 3, gap: 14, [.. cells.Select(cell => cell.Node)]).At(370, -24));

    /// <summary>
    /// The stroke is a thin bar turned by 14 degrees over the label, so it keeps its length of 124
    /// whatever the price.
    /// </summary>
    private static Node CrossedOut(out Label price) => Ui.Group(
            Ui.Label("", TextStyles.Figure(50) with { Color = Palette.SoftInk }).Sized(130, 64).As(out price),
            Ui.Fill(Palette.Coral).Sized(124, 7).Rotated(14))
        .Sized(130, 64);

    /// <summary>
    /// Five or six cells both take two rows of the three-column grid.
    /// </summary>
    private static SpecialOfferItemPiece[] Cells(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => SpecialOfferItemPiece.Template.Build().Get<SpecialOfferItemPiece>())];
}
