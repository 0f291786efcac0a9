/*
 * Offers a hard item in three bundles, one ItemShopItem row for each. SetData fills the rows and
 * listens for their completed purchases, which close the popup through AfterBuyClose. The dialog's
 * own close button goes through Close, which may follow up with the ad offer for the same item.
 */
namespace Seabrook.Game.Economy;

/// <summary>Sells a hard item in all three bundle sizes. A seasoned player who never paid and leaves is offered one for an ad.</summary>
public sealed class PopUpIngameItemShop : PopUpForIngame
{
    private const int AdOfferLevel = 50;

    public static readonly Template Template = Template.Of<PopUpIngameItemShop>(popup =>
        Theme.Dialog(Theme.Ribbon("").As(out popup.txtTitle), popup.Close,
            Ui.Column(gap: 28,
                Theme.Body("", 900).As(out popup.txtDesc),
                Ui.Row(gap: 20, [.. popup.items.Select(item => item.Node)]),
                Theme.Counter("icon_jewel").As(out popup.txtJewel))));

    /// <summary>
    /// Three rows match the three bundles that ShopItemInfo.GetBundle knows; a row's position plus
    /// one is its bundle number.
    /// </summary>
    private readonly ItemShopItem[] items = [.. Enumerable.Range(0, 3).Select(_ => ItemShopItem.Template.Build().Get<ItemShopItem>())];
    private Label txtDesc = null!;
    private Label txtTitle = null!;
    private Label txtJewel = null!;
    private int _itemID;

    public void SetData(int iid)
    {
        // An item that the catalogue lacks leaves the rows, texts and stored id as they were.
        if (DataManager.GameInfo.shopInfo.GetShopItemInfo(iid) is not { } info)
            return;

        _itemID = info.iid;
        foreach (var (index, item) in items.Index())
        {
            item.SetData(info, index);
            item.AddEventListener(ItemShopItem.ITEM_BUY_COMPLETE, OnBought);

            void OnBought(string type)
            {
                // Each handler captures its own row and removes itself as it fires, so one SetData
                // answers at most one purchase per row.
                item.RemoveEventListener(type, OnBought);
                AfterBuyClose();
            }
        }

        ItemShop.Describe(iid, txtTitle, txtDesc);
        SetMyJewel();
    }

    public void SetMyJewel() => txtJewel.SetNumber(DataManager.MyInfo.cash);

    public override void PlayPopupInAnimation()
    {
        // The player may be back from the store with more.
        SetMyJewel();
        base.PlayPopupInAnimation();
    }

    public override void Close()
    {
        base.Close();
        // Level 50 qualifies and 49 doesn't. The pattern also fails when MyInfo is null, so no
        // offer is opened then.
        if (DataManager.MyInfo is { current_game_level: >= AdOfferLevel, IsPaymentUser: false } && !RewardAdCall.IngameItem.IsLimited)
            PopupManager.Instance
                .ShowPopup<PopUpIngameItemRewardAD>(PopupLibrary.Instance.PopUpIngameItemRewardAD, showAfterActiveIsClosed: false)
                .SetData(_itemID);
    }

    /// <summary>
    /// Calls the base method on purpose: this class's own Close could show the ad offer to a player
    /// who has just bought.
    /// </summary>
    public void AfterBuyClose() => base.Close();
}
