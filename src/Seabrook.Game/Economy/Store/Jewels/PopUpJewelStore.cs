namespace Seabrook.Game.Economy;

/// <summary>A plain store of the six jewel products, without packages or recommendations.</summary>
public sealed class PopUpJewelStore : StorePopup
{
    public static readonly Template Template = Template.Of<PopUpJewelStore>(popup =>
        popup.Front(Ui.Grid(columns: 3, gap: 16).As(out popup.productsGroup)));

    private static readonly string[] productNameList_temp =
    [
        "shop_text_jewels", "shop_text_stackofjewels", "shop_text_pocketofjewels",
        "shop_text_bagofjewels", "shop_text_boxofjewels", "shop_text_safeofjewels",
    ];

    private readonly Template<JewelItem> prefJewelItem = JewelItem.Template;

    /// <summary>The term that names a jewel product, here, on the product store's rows and on the store's own sheet.</summary>
    public static string NameOf(EnumProductList product) => productNameList_temp[product - EnumProductList.qz_jewel_110_new];
    private Node productsGroup = null!;

    public void OnPurchase(string productID, int jewelCount) =>
        Checkout.Buy(productID, result => OnPurchaseSuccess(result, jewelCount), Checkout.ReportFailure);

    protected override void Awake()
    {
        base.Awake();
        foreach (var (index, product) in Enum.GetValues<EnumProductList>().Index())
        {
            // The account is credited with the catalogue's amount, so that is the one to show and to grant.
            if (DataManager.GameInfo.shopInfo.GetCashShopInfo((int)product) is not { cash: var jewels })
                continue;

            var productID = product.ToString();
            prefJewelItem.Create(productsGroup).SetJewelItem(
                productID, productNameList_temp[index], jewels, Enum_JewelItemType.icon_jam_1 + index, PriceOf(productID), OnPurchase,
                Enum_JewelItemTag.None);
        }
    }

    private void OnPurchaseSuccess(IAPSuccessResult result, int jewelCount)
    {
        ReportPayment(result, jewelCount);
        DataManager.MyInfo.EarnCash(jewelCount);
        UILobbyMain.PlayJewelObtainEffect(jewelCount);
        RecordGrant(result, "JewelStore", jewelCount);
        Close();
    }
}
