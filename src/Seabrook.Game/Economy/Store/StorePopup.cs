namespace Seabrook.Game.Economy;

/// <summary>A store front. It drops in from above and keeps the top bar, with the player's jewels, in front of itself.</summary>
public abstract class StorePopup() : DroppingPopup(screensAbove: 2)
{
    private const float SlideOutSeconds = 0.4f;

    private readonly TopBarHold _topBar = new();

    public override void PlayPopupInAnimation()
    {
        base.PlayPopupInAnimation();
        _topBar.Raise();
    }

    // The bar stays in front until the store has gone, with the jewels of a purchase that fly to it on their way.
    public override Sequence PlayPopupOutAnimation()
    {
        StopEntrance();
        return Tween.Sequence().Append(Node.LocalMoveTo(new Vector2(0, -Screen.Height), SlideOutSeconds)).AppendCallback(_topBar.Lower);
    }

    protected override void OnDestroy() => _topBar.Lower();

    protected static string PriceOf(string productID) => IAPManager.Instance.GetProductMoneyString(productID);

    /// <summary>The events that follow the store's word and come before the grant.</summary>
    protected static void ReportPayment(IAPSuccessResult result, int jewelCount)
    {
        Log.Info(" 구매 성공 ");
        AppEventManager.AppEvent_PURCHASE_STEP(result.GetProductID(), IAP_PURCHASE_STEP.PURCHASE_REQUEST);
        AppEventManager.AppEvent_PURCHASES(jewelCount, result.GetProductID(), Enum_Purchase_Access_Type.CLICK_ICON);
        AppEventForAppsFlyer.SendPurchaseEvent(result);
    }

    /// <summary>Counts the purchase and sends the events that follow the grant.</summary>
    protected static void RecordGrant(IAPSuccessResult result, string source, int jewelCount)
    {
        DataManager.MyInfo.AddPayCount();
        Payout.Report(EnumSlotPayType.Jewel, source, jewelCount);
        AppEventManager.AppEvent_PURCHASE_STEP(result.GetProductID(), IAP_PURCHASE_STEP.PURCHASE_SUCCESS);
    }

    /// <summary>The store's dialog, low enough to leave the top bar free.</summary>
    protected Node Front(Node shelves) => Theme.Stage(Theme.Dialog("Store_Title", Close, shelves).At(0, -56));
}
