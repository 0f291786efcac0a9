/*
 * Shows one start booster and sells its bundle 1. SetIID picks the icon and has SetBoosterInfo
 * load the texts and the catalogue entry that Buy uses, so it must run first.
 */
namespace Seabrook.Game.Economy;

/// <summary>Sells the smallest bundle of a start booster.</summary>
public sealed class PopUpBoosterShop() : DroppingPopup(screensAbove: 1.5f)
{
    public static readonly Template Template = Template.Of<PopUpBoosterShop>(popup => ItemShop.Dialog(
        popup.Close, popup.Buy, [.. popup.iconBoosters.Values],
        out popup.txtBoosterName, out popup.txtBoosterDesc, out popup.txtCount, out popup.txtPrice));

    /// <summary>
    /// Keyed by the booster's number so that SetIID can compare it with an item id. An id that is
    /// no booster's leaves every icon hidden.
    /// </summary>
    private readonly Dictionary<int, Node> iconBoosters =
        BoosterStock.StrongestFirst.ToDictionary(booster => (int)booster, booster => Ui.Picture(RewardLook.Icon(booster), 250).Hidden());

    private Label txtBoosterName = null!;
    private Label txtBoosterDesc = null!;
    private Label txtCount = null!;
    private Label txtPrice = null!;
    private int currentIID;
    private ShopItemInfo? _itemInfo;

    public void SetIID(int iid)
    {
        currentIID = iid;
        foreach (var (booster, icon) in iconBoosters)
            icon.IsActive = booster == iid;

        SetBoosterInfo();
    }

    public void SetBoosterInfo()
    {
        ItemShop.Describe(currentIID, txtBoosterName, txtBoosterDesc);
        _itemInfo = DataManager.GameInfo.shopInfo.GetShopItemInfo(currentIID);
        // A booster without a catalogue entry shows 0 for both, and ItemShop.Buy then returns
        // without buying.
        txtCount.SetNumber(_itemInfo?.bundle_1_cnt ?? 0);
        txtPrice.SetNumber(_itemInfo?.bundle_1_price ?? 0);
    }

    /// <summary>
    /// The callback runs when the purchase is answered, not on the click, so the popup stays open
    /// if the player lacks the jewels.
    /// </summary>
    public void Buy() => ItemShop.Buy(_itemInfo, bundleID: 1, price =>
    {
        AppEventManager.AppEvent_JEWEL_CONSUMED(nameof(Enum_JewelUseType.Booster), price);
        Close();
    });
}
