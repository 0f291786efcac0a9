/*
 * Sells packages and jewel products from two lists of rows, a short recommended one and a full one
 * that starts hidden. Awake picks the line-up by the player's average payment and builds both
 * lists; OnClickMore only switches which one shows. Each row carries a purchase callback that goes
 * through Checkout.Buy to OnPurchaseSuccess, where both kinds of purchase meet.
 */
using System.Globalization;

namespace Seabrook.Game.Economy;

/// <summary>The store. It opens on a selection that suits what the player usually pays, with everything else one tap away.</summary>
public sealed partial class PopUpProductStore : StorePopup
{
    private readonly Template<PackageItem> prefPackageItem = PackageItem.Template;
    private readonly Template<TwoJewelItemsContainer> prefTwoJewelItemsContainer = TwoJewelItemsContainer.Template;
    private Node productsGroup = null!;
    private Node allProductsGroup = null!;
    private Node allProductsContainer = null!;
    private ShopLineUp? shopLineUp;
    private List<EnumPackageBundleProductList> recommendedPackageIds = [];
    private List<EnumProductList> recommendedJewelIds = [];
    /// <summary>
    /// Goes out as text with the purchase event, and becomes YES once the full list has been
    /// opened.
    /// </summary>
    private string strIsClickMore = "NO";

    public static bool IsUnlimitedLifeItem(int iid) => Reward.IsUnlimitedLifeId(iid);

    public static void AddPackageItem(PackageShopInfo shopInfo) => DataManager.UserInfo.Grant(shopInfo.Rewards);

    public void SetRecommendedProducts()
    {
        foreach (var package in recommendedPackageIds)
            AddPackageRow(productsGroup, package);

        AddJewelRow(productsGroup, recommendedJewelIds.Take(2));
        // This row is made even when there is no third id, since it carries the more button. Ids
        // after the third get no row here.
        AddJewelRow(productsGroup, recommendedJewelIds.Skip(2).Take(1)).SetMoreButton(OnClickMore);
    }

    public void SetAllProducts()
    {
        var packages = Enum.GetValues<EnumPackageBundleProductList>();
        // Paying players see the highest enum values first, the others the lowest.
        foreach (var package in DataManager.MyInfo.IsPaymentUser ? packages.OrderDescending() : packages.Order())
            AddPackageRow(allProductsGroup, package);

        // The jewels run down the left column and then down the right one.
        var jewels = Enum.GetValues<EnumProductList>();
        // Row r pairs jewel r with jewel r + perColumn: six jewels give perColumn 3 and the rows 0
        // and 3, 1 and 4, 2 and 5.
        var perColumn = (int)MathF.Round(jewels.Length * 0.5f);
        for (var row = 0; row < perColumn; row++)
            AddJewelRow(allProductsGroup, [jewels[row], .. jewels.Skip(row + perColumn).Take(1)]);
    }

    public void OnClickMore()
    {
        productsGroup.IsActive = false;
        allProductsContainer.IsActive = true;
        strIsClickMore = "YES";
    }

    public void OnJewelPurchase(string productID, int jewelCount) =>
        Checkout.Buy(productID, result => OnPurchaseSuccess(result, jewelCount, package: null), Checkout.ReportFailure);

    /// <summary>
    /// The jewels in shopInfo.cash are credited by EarnCash, separately from shopInfo.Rewards,
    /// which AddPackageItem grants.
    /// </summary>
    public void OnPackagePurchase(string productID, PackageShopInfo shopInfo) =>
        Checkout.Buy(productID, result => OnPurchaseSuccess(result, shopInfo.cash, shopInfo), Checkout.ReportFailure);

    protected override void Awake()
    {
        base.Awake();
        shopLineUp = DataManager.GameInfo.shopInfo.GetProperShopLineUp(DataManager.MyInfo.GetAvgPayPrice());
        // Both lists must be filled before SetRecommendedProducts reads them. They keep the order
        // of the ids, duplicates included.
        recommendedPackageIds = ProductsIn<EnumPackageBundleProductList>(shopLineUp?.pids);
        recommendedJewelIds = ProductsIn<EnumProductList>(shopLineUp?.cids);
        SetRecommendedProducts();
        SetAllProducts();
    }

    /// <summary>Reads a line-up's ids, and leaves out whatever names no product.</summary>
    private static List<TProduct> ProductsIn<TProduct>(string? ids) where TProduct : struct, Enum =>
    [
        .. (ids ?? "").Split(',')
            .Select(id => int.TryParse(id, CultureInfo.InvariantCulture, out var number) ? Enum.GetName(typeof(TProduct), number) : null)
            .OfType<string>()
            .Select(Enum.Parse<TProduct>),
    ];

    private static Enum_PackageItemTag TagOf(EnumPackageBundleProductList package) => package switch
    {
        EnumPackageBundleProductList.qz_package_jewel_700 => Enum_PackageItemTag.Most,
        EnumPackageBundleProductList.qz_package_jewel_4500 => Enum_PackageItemTag.Best,
        _ => Enum_PackageItemTag.None,
    };

    /// <summary>
    /// The enum member's number is also cast to Enum_PackageItemType, and its name is the product
    /// ID that PriceOf looks up, so renaming or renumbering a member changes what the row shows.
    /// </summary>
    private void AddPackageRow(Node group, EnumPackageBundleProductList package) => prefPackageItem.Create(group)
        .SetPackageItem((int)package, (Enum_PackageItemType)package, PriceOf(package.ToString()), OnPackagePurchase, TagOf(package));

    /// <summary>
    /// Each product's position becomes its slot in the pair, so callers pass two at most. The row
    /// is returned for the caller to add the more button.
    /// </summary>
    private TwoJewelItemsContainer AddJewelRow(Node group, IEnumerable<EnumProductList> products)
    {
        var pair = prefTwoJewelItemsContainer.Create(group);
        foreach (var (index, product) in products.Index())
            pair.SetJewelItem(index, product.ToString(), (int)product, PriceOf(product.ToString()), OnJewelPurchase);

        return pair;
    }

    /// <summary>
    /// Credits the jewels and any package rewards between ReportPayment and RecordGrant, whose
    /// events frame the grant. A null package means a jewel purchase, which skips the rewards and
    /// is reported as "Regular Coin Pack".
    /// </summary>
    private void OnPurchaseSuccess(IAPSuccessResult result, int jewelCount, PackageShopInfo? package)
    {
        ReportPayment(result, jewelCount);
        DataManager.MyInfo.EarnCash(jewelCount);
        if (package is not null)
            AddPackageItem(package);

        RecordGrant(result, "ProductStore", jewelCount);
        var productType = package is null ? "Regular Coin Pack" : "Bundle Pack";
        AppEventManager.AppEvent_JEWEL_PURCHASED_M(result.GetProductID(), productType, jewelCount, strIsClickMore);
        UILobbyMain.PlayJewelObtainEffect(jewelCount);
        Close();
    }
}
