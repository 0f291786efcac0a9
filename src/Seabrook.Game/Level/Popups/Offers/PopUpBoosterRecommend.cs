/*
 * Picks one booster when the popup starts, then offers to use it if the player owns any, or else
 * to buy a bundle of it. CheckUseState has to run last in Start, because it reads both the counts
 * and the target stored before it. Either button ends in OnUse, which leaves the choice in the
 * global storage and closes.
 */
namespace Seabrook.Game.Level;

/// <summary>After a failure, suggests a start booster for the next try. The choice waits in the global storage for its toggle.</summary>
public sealed partial class PopUpBoosterRecommend : PopUpForIngame
{
    private Image _icon = null!;
    private Label _description = null!;
    private Node btnUse = null!;
    private Node btnBuy = null!;
    private Label txtPrice = null!;
    private Label txtBundleCount = null!;
    private Dictionary<BOOSTER_IID, int> _owned = [];
    private BOOSTER_IID _target;

    /// <summary>
    /// Read only on the way to a purchase, so a booster the player already owns needs no shop
    /// record.
    /// </summary>
    private ShopItemInfo ShopRecord => DataManager.GameInfo.shopInfo.GetShopItemInfo((int)_target)
        ?? throw new InvalidOperationException($"The shop does not sell {_target}.");

    public void OnUse()
    {
        HearthtaleGlobalDataStorage.Instance.recommendBoosetIID = (int)_target;
        Close();
    }

    public void OnClickBuy() => ItemShop.Buy(ShopRecord, bundleID: 1, price =>
    {
        AppEventManager.AppEvent_JEWEL_CONSUMED(nameof(Enum_JewelUseType.Booster), price);
        OnUse();
    });

    protected override void Start()
    {
        GetBoostersInfo();
        SetBooster();
        CheckUseState();
    }

    private void GetBoostersInfo() => _owned = BoosterStock.StrongestFirst.ToDictionary(booster => booster, BoosterStock.Count);

    private void SetBooster()
    {
        _target = GetBoosterByCount();
        _icon.SpriteName = RewardLook.Icon(_target);
        _description.SetTerm($"Booster_Hint_{_target}");
    }

    /// <summary>
    /// If Fullest finds nothing, the random pick skips the unlock test, so there is still a target
    /// to show.
    /// </summary>
    private static BOOSTER_IID GetBoosterByCount() =>
        BoosterStock.Fullest(BoosterStock.IsUnlocked) ?? Rng.Pick(BoosterStock.StrongestFirst);

    private void CheckUseState()
    {
        // The lookup throws for a booster outside StrongestFirst, so the target must come from
        // that list.
        var isOwned = _owned[_target] > 0;
        btnUse.IsActive = isOwned;
        btnBuy.IsActive = txtBundleCount.Node.IsActive = !isOwned;
        if (isOwned)
            return;

        txtPrice.SetNumber(ShopRecord.bundle_1_price);
        txtBundleCount.Text = RewardLook.Amount(new Reward((EnumRewardItem)_target, ShopRecord.bundle_1_cnt));
    }
}
