/*
 * Draws one jewel product as a wide row. Unlike JewelItem, it looks the product up in the
 * catalogue itself, by cid, and passes the amount found there to the purchase callback.
 * TwoJewelItemsContainer holds these rows in pairs and forwards its data to them.
 */
namespace Seabrook.Game.Economy;

/// <summary>One jewel product of the <see cref="PopUpProductStore"/>.</summary>
public sealed class NewJewelItem : Behaviour
{
    public const float Width = 734;
    public const float Height = 142;

    public static readonly Template<NewJewelItem> Template = Engine.Template.Of<NewJewelItem>(row => Theme.Plate(Width, Height,
        Ui.Picture(null, 146).Anchored(Anchors.Left, 108, 8).As(out row._icon),
        Ui.Label("", TextStyles.Heading with { Wraps = false }).Sized(256, 52).At(-48, 34).As(out row._name),
        StoreLook.Jewels(out row.itemCount, 58).At(-48, -26),
        StoreLook.BuyButton(out row.price, null, 250, 100).Anchored(Anchors.Right, -152, 2).As(out row.onPurchase)));

    private Image _icon = null!;
    private Label _name = null!;
    private Label itemCount = null!;
    private Label price = null!;
    private Button onPurchase = null!;

    /// <summary>A product that the catalogue lacks is not shown.</summary>
    public void SetJewelItem(string productID, int cid, string price, Action<string, int> onClickPurchase)
    {
        var product = DataManager.GameInfo.shopInfo.GetCashShopInfo(cid);
        // Set in both directions, because the container builds its rows hidden and a found product
        // has to make its row visible.
        Node.IsActive = product is not null;
        if (product is null)
            return;

        _icon.SpriteName = IconOf((EnumProductList)cid).ToString();
        // The cid must lie between 7 and 12: NameOf indexes an array of six names and throws for
        // any other.
        _name.SetTerm(PopUpJewelStore.NameOf((EnumProductList)cid));
        itemCount.SetNumber(product.cash);
        this.price.Text = price;
        onPurchase.Clicked += () => onClickPurchase(productID, product.cash);
    }

    /// <summary>
    /// Works by distance from the first product: cid 9 is 2 past 7, which gives icon_jam_3. Both
    /// enums must therefore stay consecutive and in the same order.
    /// </summary>
    private static Enum_JewelItemType IconOf(EnumProductList product) =>
        Enum_JewelItemType.icon_jam_1 + (product - EnumProductList.qz_jewel_110_new);
}
