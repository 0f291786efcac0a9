/*
 * Drives the piggy bank popup from the data in Bank. Enabling it refreshes the count and then the
 * price, which also picks the product that Buy sends to the checkout. A successful purchase runs
 * from the store's callback to OnPurchaseSuccessFromServer, which empties the bank and pays out
 * the jewels, after which the popup closes.
 */
using System.Globalization;

namespace Seabrook.Game.Economy;

/// <summary>Shows how full the piggy bank is, and sells it once it is full.</summary>
public sealed partial class PopUpPiggyBank : PopUpForIngame
{
    /// <summary>No pig is sold with fewer jewels in it, whatever the server says it holds.</summary>
    private const int SmallestCapacity = 400;

    private Node btnBuyActive = null!;
    private Node btnBuyDeActive = null!;
    private Node infoPanel = null!;
    private Node txtFullNotice = null!;
    private Node _savingNotice = null!;
    private Image _pig = null!;
    private Slider _gauge = null!;
    private Label txtCount = null!;
    private Label txtActivePrice = null!;
    private Label txtDeActivePrice = null!;
    private Label txtSaleRate = null!;
    /// <summary>
    /// Set by GetProduct and read by Buy, so SetPrice or GetProduct has to run before a purchase.
    /// </summary>
    private string currentProduct = "";
    private Enum_Purchase_Access_Type accessType;

    private static PiggyBankInfo Bank => DataManager.ContentsDataInfo.PiggyBankInfo;

    public static void GetReward(int purchasedJewel) => Payout.Jewels("PiggyBank", purchasedJewel);

    public void SetAccessType(Enum_Purchase_Access_Type type) => accessType = type;

    public void InIt()
    {
        HideInfoPanel();
        SetCount();
    }

    public void SetCount()
    {
        // The floor also keeps the division below from meeting a zero: with piggyNeedCoin at 0 and
        // 300 saved, capacity is 400 and the gauge gets 0.75.
        var (saved, capacity) = (Bank.piggyBankData.piggySavedCoin, Math.Max(SmallestCapacity, Bank.piggyBankData.piggyNeedCoin));
        txtCount.Text = $"{saved}/{capacity}";
        _gauge.Value = (float)saved / capacity;
        _pig.SpriteName = PigPicture.Of(saved, capacity);
        // The two conditions are exact opposites, so one buy button shows at a time; a pig holding
        // more than its capacity counts as full.
        btnBuyActive.IsActive = txtFullNotice.IsActive = saved >= capacity;
        btnBuyDeActive.IsActive = _savingNotice.IsActive = saved < capacity;
    }

    public void SetPrice()
    {
        txtActivePrice.Text = txtDeActivePrice.Text = IAPManager.Instance.GetProductMoneyString(GetProduct());
        txtSaleRate.Text = Bank.piggyBankData.piggyDiscountRate.ToString(CultureInfo.InvariantCulture) + "%";
    }

    /// <summary>
    /// Stores the choice as well as returning it. Numbers other than 2 and 3 fall back to the 400
    /// product. The ID is the enum member's name, so renaming a member changes what the store is
    /// asked for.
    /// </summary>
    public string GetProduct() => currentProduct = Bank.piggyBankData.piggyNum switch
    {
        2 => nameof(EnumPackageProductList.qz_piggy_bank_500),
        3 => nameof(EnumPackageProductList.qz_piggy_bank_800),
        _ => nameof(EnumPackageProductList.qz_piggy_bank_400),
    };

    public void ShowInfoPanel() => infoPanel.IsActive = true;

    public void HideInfoPanel() => infoPanel.IsActive = false;

    public void Buy()
    {
        // While the store is not ready, a tap only starts it and buys nothing; the player has to
        // tap again.
        if (GlobalFunctions.IsOffline)
            PopUpConnectionLost.Show();
        else if (!IAPManager.Instance.IsReady)
            IAPManager.Instance.Initialize();
        else
            Checkout.Buy(currentProduct, OnPurchaseSuccessFromStore, OnPurchaseFail);
    }

    public void OnPurchaseSuccessFromStore(IAPSuccessResult result)
    {
        AppEventForAppsFlyer.SendPurchaseEvent(result);
        OnPurchaseSuccessFromServer(result.GetProductID());
        Close();
    }

    public void OnPurchaseSuccessFromServer(string productID)
    {
        // Read once before the bank is emptied, so the statistics, the event and the payout use
        // the same amount.
        var jewels = Bank.piggyBankData.piggyNeedCoin;
        DataManager.StatisticInfo.UpdatePurchaseInfo(jewels);
        Bank.Empty();
        AppEventManager.AppEvent_PURCHASES(jewels, productID, accessType);
        GetReward(jewels);
    }

    /// <summary>The grant, followed by the event that the stores send for a jewel pack.</summary>
    public void OnPurchaseSuccess(IAPSuccessResult result)
    {
        OnPurchaseSuccessFromServer(result.GetProductID());
        AppEventManager.AppEvent_JEWEL_PURCHASED_M(result.GetProductID(), "Piggy Bank Pack", Bank.piggyBankData.piggyNeedCoin);
    }

    public void OnPurchaseFail(IAPFailResult result) => Checkout.ReportFailure(result);

    protected override void OnEnable()
    {
        InIt();
        SetPrice();
        IAPManager.Instance.Initialize();
    }
}
