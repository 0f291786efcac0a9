namespace Seabrook.Game.Economy;

/// <summary>Stands in front of every spending of jewels, and leads a player who is short of them to the store.</summary>
public sealed class PaymentManager : Singleton<PaymentManager>
{
    /// <summary>Gives the jewels left. A purse that is short stays as it is.</summary>
    public static int SpendJewel(int jewel) => DataManager.MyInfo.SpendCash(jewel);

    /// <summary>Whether the player can pay; if not, the way to the store is opened. Nothing is spent.</summary>
    public bool CheckJewel(int jewel)
    {
        if (DataManager.MyInfo.IsEnoughToSpendCash(jewel))
            return true;

        PopUpJewelShop();
        return false;
    }

    public void PopUpJewelShop()
    {
        AppEventManager.AppEvent_BUTTON_CLICKED(Enum_AppEvent_ButtonType.Jewel);
        if (!Checkout.CheckStore())
            return;

        var offersStarterPack = DataManager.Instance.IsAbleToOpenStarterPack();
        if (offersStarterPack)
            PopupManager.Instance.ShowPopup(PopupLibrary.Instance.PopUpStaterPack, showAfterActiveIsClosed: false);

        PopupManager.Instance.ShowPopup(PopupLibrary.Instance.PopUpJewelStore, showAfterActiveIsClosed: offersStarterPack);
    }
}
