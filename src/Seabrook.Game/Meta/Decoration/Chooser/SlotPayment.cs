namespace Seabrook.Game.Meta;

/// <summary>Tells whether the player can pay for a variant, and shows where to get what is missing.</summary>
public static class SlotPayment
{
    /// <summary>Whether the variant has been paid for before, in the episode that is entered.</summary>
    public static bool IsOwned(DecorationItemSlot slot, int index) =>
        DataManager.EnteredEpisodeProgress.IsPayedSlot(slot.itemList[index].itemID);

    /// <summary>False, with the fitting popup opened, when the variant's coins, tickets or jewels are short.</summary>
    public static bool CheckBalance(DecorationItemSlot slot, int index) => (EnumSlotPayType)slot.GetPayType(index) switch
    {
        EnumSlotPayType.AD => true,
        EnumSlotPayType.Jewel => CheckJewels(slot.GetPrice(index)),
        var payType when PeriodEpisodeSystem.PaysInTickets(payType) => CheckTickets(slot.GetPrice(index)),
        _ => CheckCoins(slot.GetPrice(index)),
    };

    public static bool CheckTickets(int price) =>
        PeriodEpisodeSystem.Instance.IsEnoughToSpendCoin(price) || Refuse(PopupLibrary.Instance.PopupNotEnoughTickets);

    public static bool CheckCoins(int price) =>
        DataManager.MyInfo.IsEnoughToSpendCoin(price) || Refuse(PopupLibrary.Instance.PopupNotEnoughCoin);

    public static bool CheckJewels(int price) =>
        DataManager.MyInfo.IsEnoughToSpendCash(price) || Refuse(PopupLibrary.Instance.PopUpJewelStore);

    private static bool Refuse(Template popup)
    {
        Sounds.Play(DefineValues.SFX_Slot_NotEnoughCoin);
        PopupManager.Instance.ShowPopup(popup, showAfterActiveIsClosed: true);
        return false;
    }
}
