namespace Seabrook.Game.Economy;

/// <summary>What the shops that sell items and boosters for jewels have in common.</summary>
public static class ItemShop
{
    /// <summary>The hard items, in the order of their ids.</summary>
    private static readonly Enum_ItemIID[] HardItems = Enum.GetValues<Enum_ItemIID>();

    /// <summary>
    /// Buys a bundle, or leads to the store. The jewels go whatever the server answers, so the items always come, and go again only
    /// if the server turns the purchase down once it has been taken.
    /// </summary>
    public static void Buy(ShopItemInfo? item, int bundleID, Action<int> onPaid)
    {
        if (item?.GetBundle(bundleID) is not var (count, price) || !PaymentManager.Instance.CheckJewel(price))
            return;

        UILoadingBlocker.Instance.ShowLoadingBlocker(bHideLoadingAnimation: false);
        NetworkMessageFunctions.Net_IngameItemPurchase(item.iid, bundleID, price, (_, _, _) =>
        {
            UILoadingBlocker.Instance.CloseLoadingBlocker();
            DataManager.MyInfo.UpdateItemCount(item.iid, count);
            UILobbyMain.UpdateTopUIInfo();
            onPaid(price);
        }, onTakenBack: () => DataManager.MyInfo.UpdateItemCount(item.iid, -count));
    }

    public static void Describe(int iid, Label name, Label description)
    {
        var item = DataManager.GameInfo.GetItemInfoDesc(iid);
        name.SetTerm(item?.name ?? "");
        description.SetTerm(item?.item_desc ?? "");
    }

    /// <summary>A hidden picture of each hard item, for <see cref="ShowIcon"/> to choose from.</summary>
    public static Node[] HardItemIcons(float size) => [.. HardItems.Select(item => Ui.Picture(RewardLook.Icon(item), size).Hidden())];

    public static void ShowIcon(Node[] hardItemIcons, int iid)
    {
        foreach (var (icon, item) in hardItemIcons.Zip(HardItems))
            icon.IsActive = (int)item == iid;
    }

    /// <summary>The dialog of a shop that sells one bundle.</summary>
    public static Node Dialog(
        Action onClose, Action onBuy, Node[] icons, out Label title, out Label description, out Label count, out Label price) =>
        Theme.Dialog(Theme.Ribbon("").As(out title), onClose,
            Ui.Column(gap: 32,
                Theme.Showcase(Ui.Group(icons).Sized(250)).With(
                    Ui.Row(gap: 2, Theme.Title("Store_Times", 56, Hue.Coral), Theme.Title("", 84, Hue.Coral).As(out count)).At(140, -84)),
                Theme.Body("").As(out description),
                Theme.PriceButton(out price, onBuy, "Common_Buy")));
}
