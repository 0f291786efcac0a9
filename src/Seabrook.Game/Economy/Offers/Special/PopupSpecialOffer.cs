/*
 * Sells one discounted package under the special offer timer. OnEnable starts the countdown and
 * calls SetProduct, which picks the package by whether the player has paid before and fills the
 * matching panel; Buy then sends that package to Checkout. OnPurchaseSuccess grants the contents,
 * sets the timer to zero, reports the sale and closes the popup. packageSpoShopInfo carries the
 * choice from SetProduct to Buy, and productID its store name.
 */
using System.Globalization;

namespace Seabrook.Game.Economy;

/// <summary>A discounted package for a limited time: the smallest for a first purchase, later one to suit the player.</summary>
public sealed partial class PopupSpecialOffer : DefaultPopup
{
    private const string TimerName = DefineValues.SPECIAL_OFFER_TIMER;
    private const EnumPackageSPOProductList FirstPurchase = EnumPackageSPOProductList.qz_specialoffer_price_199;
    private const string NoPrice = "IAPLoadFail";

    public Enum_Purchase_Access_Type accessType;

    private readonly Label[] txtJewels = new Label[2];
    private readonly SpecialOfferItemPiece[] firstPurchageItems = Cells(5);
    private readonly SpecialOfferItemPiece[] rePurchageItems = Cells(6);
    private Label txtTitle = null!;
    private Label txtTime = null!;
    private Label txtPrice = null!;
    private Node objProductFirst = null!;
    private Node objProductRe = null!;
    private Label txtPrePrice = null!;
    private Label txtNowPrice = null!;
    private Label txtDiscountRate = null!;
    private string productID = "";
    /// <summary>
    /// Null when no package was found; Buy then starts no purchase.
    /// </summary>
    private PackageSPOShopInfo? packageSpoShopInfo;

    public static bool IsUnlimitedLifeItem(int iid) => Reward.IsUnlimitedLifeId(iid);

    public static void AddPackageItem(PackageSPOShopInfo shopInfo) => DataManager.UserInfo.Grant(shopInfo.Rewards);

    /// <summary>Grouped, with up to two decimals and no trailing zeros: "1,234", "12.5".</summary>
    public static string FormatNumber<M>(M number) where M : INumber<M> =>
        number.ToString("n2", CultureInfo.InvariantCulture).TrimEnd('0').TrimEnd('.');

    public void SetAccessType(Enum_Purchase_Access_Type type) => accessType = type;

    public void AddTimer()
    {
        TimeManager.AddTickListener(TimerName, Tick);
        // Writes the time at once, so the label does not wait for the next tick.
        if (TimeManager.Contain(TimerName))
            Tick(TimeManager.getRemainTime(TimerName));
    }

    public void RemoveTimer() => TimeManager.RemoveTickListener(TimerName, Tick);

    public void Tick(float time) => txtTime.Text = TimeText.DayHourMinSec(time);

    public void SetProduct()
    {
        var hasPaid = DataManager.MyInfo.IsPaymentUser;
        objProductFirst.IsActive = !hasPaid;
        objProductRe.IsActive = hasPaid;
        txtTitle.Text = LocalizationText.GetText(hasPaid ? "Duvu" : "Rodoz") + "'s";

        packageSpoShopInfo = ChoosePackage(hasPaid);
        if (packageSpoShopInfo is not { } package)
        {
            txtPrice.Text = NoPrice;
            return;
        }

        // Must come before ShowPrices, which looks up the store's price by this name.
        productID = ((EnumPackageSPOProductList)package.pid).ToString();
        ShowPrices(package.discountrate_tag);
        txtJewels[hasPaid ? 1 : 0].SetNumber(package.cash);
        // The whole panel is set, not just the cells with a reward, so a cell past the last one
        // gets the default item instead of what it held before.
        foreach (var (index, cell) in (hasPaid ? rePurchageItems : firstPurchageItems).Index())
        {
            var item = package.Rewards.ElementAtOrDefault(index);
            cell.SetItem(item.Count, (Enum_PackageItemDetailType)item.Id);
        }
    }

    /// <summary>
    /// The package is captured with the purchase, so the player gets what was bought even if
    /// SetProduct picks another one before the store answers.
    /// </summary>
    public void Buy()
    {
        if (GlobalFunctions.IsOffline)
            PopUpConnectionLost.Show();
        else if (packageSpoShopInfo is { } package)
            Checkout.Buy(productID, result => OnPurchaseSuccess(result, package), OnPurchaseFail);
    }

    public void OnPurchaseSuccess(IAPSuccessResult result, PackageSPOShopInfo shopInfo)
    {
        // Jewels and items are added before the top bar is refreshed, so that it can show the new
        // amounts.
        DataManager.MyInfo.EarnCash(shopInfo.cash);
        AddPackageItem(shopInfo);
        UILobbyMain.UpdateTopUIInfo();

        // With the statistics below, this offer counts as two purchases; the server counts it the same way.
        DataManager.MyInfo.AddPayCount();
        TimeManager.RefreshTime(TimerName, 0);
        Payout.Report(EnumSlotPayType.Jewel, "SpecialOffer", shopInfo.cash);
        DataManager.StatisticInfo.UpdatePurchaseInfo(shopInfo.cash);
        AppEventManager.AppEvent_PURCHASES(shopInfo.cash, result.GetProductID(), accessType);
        UILobbyMain.PlayJewelObtainEffect(shopInfo.cash);
        Close();
    }

    public void OnPurchaseFail(IAPFailResult result) => Checkout.ReportFailure(result);

    protected override void OnEnable()
    {
        AddTimer();
        SetProduct();
    }

    /// <summary>
    /// OnEnable adds the listener each time, so taking it off here keeps a hidden popup from being
    /// ticked.
    /// </summary>
    protected override void OnDisable() => RemoveTimer();

    private static PackageSPOShopInfo? ChoosePackage(bool hasPaid)
    {
        var shop = DataManager.GameInfo.shopInfo;
        // A player who has paid gets the offer for the band of their average payment; anyone else
        // gets the fixed first-purchase product.
        return hasPaid ? shop.GetSpecialOfferOfBand(DataManager.MyInfo.GetAvgPayPrice()) : shop.GetPackageSPOShopInfo((int)FirstPurchase);
    }

    private void ShowPrices(int discount)
    {
        var store = IAPManager.Instance;
        var price = store.GetProductPrice(productID);
        txtDiscountRate.Text = Labels.Digits(discount) + "%";
        // A price of zero or less is taken as not loaded, and the failure text then names the
        // product.
        txtPrice.Text = txtNowPrice.Text = price > 0 ? store.GetProductMoneyString(productID) : $"{NoPrice}: {productID}";
        // Works back from the discounted price: 5.99 at 40% off gives 599 / 60 = 9.98, rounded to
        // 10 and written as "10". A discount of 100 is kept out, since it would divide by zero.
        txtPrePrice.Text = price > 0 && discount < 100
            ? store.GetProductCurrencySymbol(productID) + FormatNumber(Math.Round(price * 100 / (100 - discount)))
            : NoPrice;
    }
}
