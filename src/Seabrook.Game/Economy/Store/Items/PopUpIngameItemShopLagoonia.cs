/*
 * Shows one hard item and sells its bundle 1. SetData stores the id first, because SetItemInfo and
 * SetIcons both read it. Buy uses the catalogue entry that SetItemInfo found, then reports the
 * jewels spent and closes.
 */
namespace Seabrook.Game.Economy;

/// <summary>Sells the smallest bundle of a hard item during a level.</summary>
public sealed class PopUpIngameItemShopLagoonia : PopUpForIngame
{
    public static readonly Template Template = Template.Of<PopUpIngameItemShopLagoonia>(popup => ItemShop.Dialog(
        popup.Close, popup.Buy, popup.iconList, out popup.txtTitle, out popup.txtDesc, out popup.txtItemCount, out popup.txtJewel));

    /// <summary>
    /// ItemShop.ShowIcon pairs these pictures with the hard items by position, so their order must
    /// not change.
    /// </summary>
    private readonly Node[] iconList = ItemShop.HardItemIcons(250);
    private Label txtDesc = null!;
    private Label txtTitle = null!;
    /// <summary>
    /// Holds the bundle's price after SetItemInfo and the player's jewels after SetMyJewel; the
    /// later call wins.
    /// </summary>
    private Label txtJewel = null!;
    private Label txtItemCount = null!;
    private int _itemID;
    private ShopItemInfo? _itemInfo;

    public void SetData(int iid)
    {
        _itemID = iid;
        SetItemInfo();
        SetIcons();
    }

    public void SetItemInfo()
    {
        _itemInfo = DataManager.GameInfo.shopInfo.GetShopItemInfo(_itemID);
        // Without a catalogue entry both labels show 0, and Buy does nothing because ItemShop.Buy
        // returns on a null item.
        txtItemCount.SetNumber(_itemInfo?.bundle_1_cnt ?? 0);
        txtJewel.SetNumber(_itemInfo?.bundle_1_price ?? 0);
        ItemShop.Describe(_itemID, txtTitle, txtDesc);
    }

    public void SetIcons() => ItemShop.ShowIcon(iconList, _itemID);

    /// <summary>Shows the player's jewels in place of the price.</summary>
    public void SetMyJewel() => txtJewel.SetNumber(DataManager.MyInfo.cash);

    /// <summary>
    /// The callback receives the price that was charged, and runs only after the purchase is
    /// answered; too few jewels leave the popup open.
    /// </summary>
    public void Buy() => ItemShop.Buy(_itemInfo, bundleID: 1, price =>
    {
        AppEventManager.AppEvent_JEWEL_CONSUMED(nameof(Enum_JewelUseType.Ingame_Item), price);
        AfterBuyClose();
    });

    public void AfterBuyClose() => Close();
}
