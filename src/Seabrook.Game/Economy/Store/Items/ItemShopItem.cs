/*
 * Shows one bundle size of a hard item and sells it through ItemShop.Buy. SetData has to come
 * before Buy, as it supplies the item and bundle number. Once the purchase is paid, the row
 * dispatches ITEM_BUY_COMPLETE, on which the popup closes.
 */
namespace Seabrook.Game.Economy;

/// <summary>One bundle of the <see cref="PopUpIngameItemShop"/>.</summary>
public sealed class ItemShopItem : EventDispatcher
{
    public const string ITEM_BUY_COMPLETE = "item_buy_complete";

    public static readonly Template Template = Template.Of<ItemShopItem>(row => Theme.Plate(300, 400,
        Theme.Glow(280).At(0, 80),
        Ui.Group(row._itemIcons).At(0, 84),
        Theme.Number(size: 60).At(0, -20).As(out row._txtCount),
        Theme.PriceButton(out row._txtPrice, row.Buy, width: 256).At(0, -122)));

    private readonly Node[] _itemIcons = ItemShop.HardItemIcons(170);
    private Label _txtCount = null!;
    private Label _txtPrice = null!;
    private int bundleID;
    private ShopItemInfo? _itemInfo;

    public void SetData(ShopItemInfo info, int index)
    {
        _itemInfo = info;
        ItemShop.ShowIcon(_itemIcons, info.iid);
        // Rows count from 0 and bundles from 1, so index 2 shows bundle 3. Any index outside 0 to
        // 2 leaves the count, price and bundle number untouched.
        if (info.GetBundle(index + 1) is not var (count, price))
            return;

        bundleID = index + 1;
        _txtCount.Text = "X" + Labels.Digits(count);
        _txtPrice.SetNumber(price);
    }

    public void Buy() => ItemShop.Buy(_itemInfo, bundleID, _ => DispatchEvent(ITEM_BUY_COMPLETE));

    protected override void OnEnable()
    {
        // Enabling the row clears its icon, and only a later SetData shows one again.
        foreach (var icon in _itemIcons)
            icon.IsActive = false;
    }
}
