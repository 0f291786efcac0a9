namespace Seabrook.Game.Economy;

/// <summary>A fixed pack that is for sale, any number of times, while the server says that its season is on and until it ends.</summary>
public sealed class PopUpBlackFriday() : DroppingPopup(screensAbove: 1.5f)
{
    public const int Jewels = 300;

    private const string ProductID = nameof(EnumPackageProductList.qz_special_599);

    public static readonly IReadOnlyList<Reward> Items =
        [new(EnumRewardItem.Tap_any_item_to_remove_it, 3), new(EnumRewardItem.Unlimit_Life_3600, 10800)];

    public static readonly Template Template = Template.Of<PopUpBlackFriday>(popup =>
        Theme.Dialog(title: "Seasonal_Offer_Title", onClose: popup.Close,
            OfferLook.Pack("offer_seasonal", "Seasonal_Offer_Text", Jewels, Items, StoreLook.BuyButton(out popup.txtPrice, popup.Buy, 420),
                Theme.Countdown(width: 280).As(out popup.txtTime)),
            Hue.Plum));

    public Enum_Purchase_Access_Type accessType;

    private Label txtPrice = null!;
    private Label txtTime = null!;

    public static bool IsSeasonOn =>
        GameOptionInfo.Black_Friday_ON
        && DataManager.MyInfo.current_game_level >= GameOptionInfo.Black_Friday_Start_Level
        && !BlackFridaySeason.Instance.IsOver;

    public static void GetReward(int purchasedJewel)
    {
        DataManager.UserInfo.Grant(Items);
        Payout.Jewels("BlackFriday", purchasedJewel);
    }

    // A store that the popup had to start itself is ready by the time the popup is in.
    public override void PlayPopupInAnimation() => SlideIn(DropSeconds, onArrival: SetPrice);

    public void SetAccessType(Enum_Purchase_Access_Type type) => accessType = type;

    public void SetPrice() => txtPrice.Text = IAPManager.Instance.GetProductMoneyString(ProductID);

    /// <summary>A season that has ended sells nothing more, as the server would refuse it too.</summary>
    public void Buy()
    {
        if (IsSeasonOn)
            Checkout.Buy(ProductID, OnPurchaseSuccess, OnPurchaseFail);
        else
            Close();
    }

    /// <summary>Shows the time left, and closes the popup as the season ends.</summary>
    public void SetTimeText(int secondsLeft)
    {
        if (secondsLeft > 0)
            txtTime.Text = GlobalFunctions.GetTimeString(secondsLeft);
        else if (!IsDestroyed)
            Close();
    }

    public void OnPurchaseSuccess(IAPSuccessResult result)
    {
        AppEventForAppsFlyer.SendPurchaseEvent(result);
        DataManager.StatisticInfo.UpdatePurchaseInfo(Jewels);
        AppEventManager.AppEvent_PURCHASES(Jewels, result.GetProductID(), accessType);
        GetReward(Jewels);
        Close();
    }

    public void OnPurchaseFail(IAPFailResult result) => Checkout.ReportFailure(result);

    protected override void Start()
    {
        IAPManager.Instance.Initialize();
        DataManager.ContentsDataInfo.IsBlackFridaySessionPopUp = true;
        SetPrice();

        var season = BlackFridaySeason.Instance;
        txtTime.Node.Parent!.IsActive = season.HasEnd;
        if (season.HasEnd)
        {
            season.RegAction(SetTimeText);
            SetTimeText(season.GetRemainSeconds());
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        BlackFridaySeason.Unregister(SetTimeText);
    }
}
