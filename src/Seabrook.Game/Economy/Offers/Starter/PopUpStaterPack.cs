/*
 * Sells the starter pack: it shows the contents and the price, sends the purchase through
 * Checkout, and grants the reward in the success callback. That callback sets the boughtStartPack
 * flag, which IsBought reads for both Buy and the lobby button. The price is set on enabling and
 * again once the popup has slid in.
 */
namespace Seabrook.Game.Economy;

/// <summary>A small, cheap pack that each player can buy once.</summary>
public sealed class PopUpStaterPack : PopUpForIngame
{
    public const string STATER_PACK_TIMER = "stater_pack_timer";
    public const int Jewels = 100;
    public const int FirstLevel = 24;

    /// <summary>
    /// The enum member's name is itself the product id, so renaming the member changes which
    /// product is asked for.
    /// </summary>
    private const string ProductID = nameof(EnumPackageProductList.qz_starter_pack);

    /// <summary>
    /// The popup shows this list and GetReward grants it, so a change here alters both.
    /// </summary>
    public static readonly IReadOnlyList<Reward> Items =
        [new(EnumRewardItem.Tap_any_item_to_remove_it, 2), new(EnumRewardItem.Unlimit_Life_3600, 3600)];

    public static readonly Template Template = Template.Of<PopUpStaterPack>(popup =>
        Theme.Dialog(title: "Starter_Pack_Title", onClose: popup.Close,
            OfferLook.Pack("offer_starter", "Starter_Pack_Text", Jewels, Items, StoreLook.BuyButton(out popup.txtPrice, popup.Buy, 420)),
            Hue.Sun));

    private Label txtPrice = null!;

    /// <summary>Once true, nothing may offer the pack again.</summary>
    public static bool IsBought => DataManager.StatisticInfo.boughtStartPack == 1;

    public static void GetReward(int purchasedJewel)
    {
        DataManager.UserInfo.Grant(Items);
        Payout.Jewels("Starter Pack", purchasedJewel);
    }

    public override void PlayPopupInAnimation()
    {
        // The lobby button opens the pack even if the store could not be started at login.
        if (!GlobalFunctions.IsOffline)
            IAPManager.Instance.Initialize();

        // The price is read again on arrival, since OnEnable may have asked for it before the
        // store was started.
        SlideIn(SlideInSeconds, onArrival: SetPrice);
    }

    public void SetPrice() => txtPrice.Text = IAPManager.Instance.GetProductMoneyString(ProductID);

    /// <summary>
    /// A popup that is still open once the pack has been bought closes instead of charging again.
    /// </summary>
    public void Buy()
    {
        if (GlobalFunctions.IsOffline)
            PopUpConnectionLost.Show();
        else if (IsBought)
            Close();
        else
            Checkout.Buy(ProductID, OnPurchaseSuccess, OnPurchaseFail);
    }

    /// <summary>
    /// Sets the countdown to 0 and raises the bought flag before the grant, so IsBought is already
    /// true when the reward is paid.
    /// </summary>
    public void OnPurchaseSuccess(IAPSuccessResult result)
    {
        AppEventForAppsFlyer.SendPurchaseEvent(result);
        TimeManager.RefreshTime(STATER_PACK_TIMER, 0);
        DataManager.StatisticInfo.boughtStartPack = 1;
        DataManager.StatisticInfo.UpdatePurchaseInfo(Jewels);
        AppEventManager.AppEvent_PURCHASES(Jewels, result.GetProductID(), Enum_Purchase_Access_Type.LOGIN);
        GetReward(Jewels);
        AppEventManager.AppEvent_JEWEL_PURCHASED_M(result.GetProductID(), "Starter Pack", Jewels);
        Close();
    }

    public void OnPurchaseFail(IAPFailResult result) => Checkout.ReportFailure(result);

    protected override void OnEnable()
    {
        DataManager.StatisticInfo.didOpenStarterPackPopup = true;
        SetPrice();
    }
}
