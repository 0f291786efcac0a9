/*
 * Holds the catalogue's lists and finds entries by id, giving the first match or null. It also
 * leads from a player's average pay price to a band's line-up, and for special offers on to the
 * package named there, whose unlock level decides whether the offer may be shown.
 */
namespace Seabrook.Game.Economy;

/// <summary>The server's price list of everything the stores sell.</summary>
public sealed class ShopInfo
{
    public List<CashShopInfo> shopCashList = [];
    public List<ShopItemInfo> shopItemList = [];
    public List<PackageShopInfo> shopPackageList = [];
    public List<ShopLineUp> shopLineUp = [];
    public List<ShopSPOLineUp> shopSPOLineUp = [];
    public List<PackageSPOShopInfo> shopPackageSPOList = [];

    public ShopItemInfo? GetShopItemInfo(int iid) => shopItemList.Find(item => item.iid == iid);

    public CashShopInfo? GetCashShopInfo(int cid) => shopCashList.Find(product => product.cid == cid);

    public PackageShopInfo? GetPackageShopInfo(int pid) => shopPackageList.Find(package => package.pid == pid);

    public PackageSPOShopInfo? GetPackageSPOShopInfo(int pid) => shopPackageSPOList.Find(package => package.pid == pid);

    public ShopLineUp? GetProperShopLineUp(float avg_price) => BandOf(shopLineUp, avg_price);

    public ShopSPOLineUp? GetProperShopSPOLineUp(float avg_price) => BandOf(shopSPOLineUp, avg_price);

    /// <summary>Whether the player has reached the level of the special offer made to their pay-price band.</summary>
    public bool IsAvailableLevelToShowSPO() =>
        DataManager.MyInfo.current_game_level >= GetSpecialOfferOfBand(DataManager.MyInfo.GetAvgPayPrice())?.unlock_level;

    /// <summary>
    /// The text must be a single whole number: "3" finds package 3, while "3,4" doesn't parse and
    /// gives null. A null offer makes the level check false.
    /// </summary>
    public PackageSPOShopInfo? GetSpecialOfferOfBand(float averagePrice) =>
        int.TryParse(GetProperShopSPOLineUp(averagePrice)?.pids, out var pid) ? GetPackageSPOShopInfo(pid) : null;

    /// <summary>
    /// The first match wins, and a price outside every band falls to the last one listed. With
    /// bands 0 to 5 and 5 to 10, a price of 5 takes the first and 12 the second; only an empty list
    /// gives null.
    /// </summary>
    private static T? BandOf<T>(List<T> bands, float averagePrice) where T : PayPriceBand =>
        bands.Find(band => band.Contains(averagePrice)) ?? bands.LastOrDefault();
}
