/*
 * Makes and fills one card of the sale popup. Free and Paid each create a card and its nodes, and
 * Frame attaches the card to the picture that holds them. Show then binds an offer and decides
 * whether the card is visible, and Taken supplies the clip that plays it out. A null _price tells
 * a free card from a paid one.
 */
namespace Seabrook.Game.Economy;

/// <summary>One of the three offers in the sale popup: the free coins, or a package with its price and discount.</summary>
public sealed class SaleOfferCard : Behaviour
{
    private const int ItemSlots = 6;

    /// <summary>
    /// Filled by Paid alone; a free card's entries stay null, so Show must return before it reaches
    /// them.
    /// </summary>
    private readonly RewardTile[] _items = new RewardTile[ItemSlots];
    private DownloadTexture_Sale _background = null!;
    private Label _amount = null!;
    private DownloadTexture_Sale? _tag;
    private Label? _discount;
    private Label? _price;

    /// <summary>The offer on show; none if the sale has fewer offers than cards.</summary>
    public ExposeList? Offer { get; private set; }

    public static Node Free(Action onClick)
    {
        var card = new SaleOfferCard();
        return card.Frame(
            Theme.Heading("Sale_Gift").At(0, 180),
            Theme.Showcase("icon_coins_2", 220).At(0, 30),
            Ui.Row(gap: 8, Ui.Picture("icon_coin", 70), Theme.Title("", 64, Hue.Sun).As(out card._amount)).At(0, -116),
            Theme.TextButton(Hue.Sun, "Common_Free", onClick, 320, 104).At(0, -222).Pulsing());
    }

    public static Node Paid(string jewelPile, Action onClick)
    {
        var card = new SaleOfferCard();
        return card.Frame(
            Ui.Picture(jewelPile, 150).At(-84, 150),
            Theme.Title("", 68, Hue.Orchid).Sized(160, 84).At(76, 130).As(out card._amount),
            Ui.Grid(columns: 3, gap: 6, [.. card._items.Select((_, slot) => RewardTile.Create(size: 112).As(out card._items[slot]))])
                .At(0, -46),
            StoreLook.BuyButton(out card._price, onClick, 320, 104).At(0, -222),
            Ui.Picture("sale_tag", 140).With<DownloadTexture_Sale>(out card._tag).Rotated(-12).At(168, 256)
                .With(Theme.Title("", 42, Hue.Coral).Stretched(22, 22, 22, 26).As<Label>(out card._discount)));
    }

    /// <summary>Fills the card in, or hides it if there is nothing left to take.</summary>
    public void Show(ExposeList? offer)
    {
        var sale = SaleSystem.Instance;
        Offer = offer;
        // A taken offer hides the card but stays in Offer, so that PopupSale can still count it.
        Node.IsActive = offer is not null && !sale.IsTaken(offer);
        if (offer is null || !Node.IsActive)
            return;

        _background.SetImage(sale.GetBGImageUrl());
        // A free card shows the coins in bundle_1_cnt, a paid one the amount in cash.
        _amount.SetNumber(_price is null ? offer.bundle_1_cnt : offer.cash);
        if (_price is null)
            return;

        _price.Text = IAPManager.Instance.GetProductMoneyString(offer.ProductId);
        _tag?.SetImage(sale.GettagImageUrl());
        _discount?.Text = offer.discountrate_tag + "%";
        // Walks the six tiles rather than the rewards: with four rewards, tiles 4 and 5 get a
        // default reward with a count of 0 and are hidden.
        foreach (var (slot, tile) in _items.Index())
        {
            var item = offer.Rewards.ElementAtOrDefault(slot);
            PopupSale.SetItemImageAndText(tile, (Enum_PackageItemDetailType)item.Id, item.Count);
        }
    }

    /// <summary>The card swells and shrinks to nothing within a second.</summary>
    public Clip Taken(string name) => new Clip(name, 1)
        .Scale(Node, (0, 1), (0.25f, 1.1f, Ease.OutBack), (0.55f, 1.1f), (1, 0, Ease.InBack))
        .Rotate(Node, (0.55f, 0), (1, 14));

    /// <summary>
    /// With(this) ties the card to its picture, so Show and Taken, which use Node, need Frame to
    /// have run.
    /// </summary>
    private Node Frame(params ReadOnlySpan<Node> content) => Ui.Picture("sale_card").With(out _background).With(this).With(content);
}
