namespace Seabrook.Game.Level;

/// <summary>After a failure, suggests a start booster for the next try. The choice waits in the global storage for its toggle.</summary>
public sealed partial class PopUpBoosterRecommend : PopUpForIngame
{
    private const int FirstBundle = 1;

    private Image _icon = null!;
    private Label _description = null!;
    private Node btnUse = null!;
    private Node btnBuy = null!;
    private Label txtPrice = null!;
    private Label txtBundleCount = null!;
    private BOOSTER_IID target;

    private ShopItemInfo ShopRecord => DataManager.GameInfo.shopInfo.GetShopItemInfo((int)target)
        ?? throw new InvalidOperationException($"The shop does not sell {target}.");

    public void OnUse()
    {
        HearthtaleGlobalDataStorage.Instance.recommendBoosetIID = (int)target;
        Close();
    }

    public void OnClickBuy()
    {
        var (count, price) = (ShopRecord.bundle_1_cnt, ShopRecord.bundle_1_price);
        if (!PaymentManager.Instance.CheckJewel(price))
            return;

        UILoadingBlocker.Instance.ShowLoadingBlocker(false);
        NetworkMessageFunctions.Net_IngameItemPurchase((int)target, FirstBundle, price, (_, _, _) =>
        {
            UILoadingBlocker.Instance.CloseLoadingBlocker();
            DataManager.MyInfo.UpdateItemCount((int)target, count);
            UILobbyMain.UpdateTopUIInfo();
            AppEventManager.AppEvent_JEWEL_CONSUMED("Booster", price);
            OnUse();
        });
    }

    protected override void Start()
    {
        target = GetBoosterByCount();
        _icon.SpriteName = RewardLook.Icon(target);
        _description.SetTerm($"Booster_Hint_{target}");
        CheckUseState();
    }

    private static BOOSTER_IID GetBoosterByCount() =>
        BoosterStock.Fullest(BoosterStock.IsUnlocked) ?? Rng.Pick(BoosterStock.StrongestFirst);

    private void CheckUseState()
    {
        var isOwned = BoosterStock.Count(target) > 0;
        btnUse.IsActive = isOwned;
        btnBuy.IsActive = txtBundleCount.Node.IsActive = !isOwned;
        if (isOwned)
            return;

        txtPrice.SetNumber(ShopRecord.bundle_1_price);
        txtBundleCount.Text = RewardLook.Amount(new Reward((EnumRewardItem)target, ShopRecord.bundle_1_cnt));
    }
}
