namespace Seabrook.Game.Economy;

/// <summary>The jewel prices of one hard item or start booster, in three bundle sizes.</summary>
public sealed class ShopItemInfo
{
    public int iid;
    public int bundle_1_cnt, bundle_1_price;
    public int bundle_2_cnt, bundle_2_price;
    public int bundle_3_cnt, bundle_3_price;

    /// <summary>Bundle 1, 2 or 3, as a purchase names it; none for any other number.</summary>
    public (int Count, int Price)? GetBundle(int bundleId) => bundleId switch
    {
        1 => (bundle_1_cnt, bundle_1_price),
        2 => (bundle_2_cnt, bundle_2_price),
        3 => (bundle_3_cnt, bundle_3_price),
        _ => null,
    };
}
