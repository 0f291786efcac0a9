namespace Seabrook.Game.Meta;

/// <summary>The way to new lives: the free refill until it has been claimed, the paid one from then on.</summary>
public static class LifePopups
{
    public static bool IsBonusClaimed => Preferences.GetInt(DefineValues.BonusLifeKey) == 1;

    /// <param name="onDone">Runs after a jewel purchase, or whenever the free refill's popup closes.</param>
    public static void Show(Action? onDone = null, bool showAfterActiveIsClosed = true)
    {
        var (popups, library) = (PopupManager.Instance, PopupLibrary.Instance);
        if (IsBonusClaimed)
            popups.ShowPopup<BuyLifePopup>(library.BuyLifePopup, showAfterActiveIsClosed).SetPopupClosedActionWhenPurchase(onDone);
        else
            popups.ShowPopup<BonusLifePopup>(library.BonusLifePopup, showAfterActiveIsClosed).SetPopupClosedAction(onDone);
    }
}
