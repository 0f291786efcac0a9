/*
 * Tests the layer between the game and the platform's store: starting it, answering purchases that
 * cannot begin, and its prices. These tests call IAPManager and Checkout directly instead of
 * tapping through popups. The store is not started by the session itself, so a test that needs
 * products calls StartStore first. The choice of a shop line-up is tested on a ShopInfo built by
 * hand.
 */
using IAPModule;

namespace Seabrook.Tests;

public sealed class StoreBridgeTests : ShoppingTest
{
    private const string Product = nameof(EnumProductList.qz_jewel_700);

    private static IAPManager Store => IAPManager.Instance;

    [Fact]
    public void A_failed_start_can_be_tried_again_and_a_running_or_finished_one_is_not_repeated()
    {
        var platform = new CountingStore();
        Session.World.Provide<IInAppStore>(platform);
        Session.World.Web.IsOffline = true;
        Store.Initialize();
        // The first start is still under way, so this call must not reach the platform, and the
        // count stays at 1.
        Store.Initialize();
        Session.Run(0.1f);
        Assert.Equal((1, false, "none", ""), State());

        Session.World.Web.IsOffline = false;
        Session.StartStore();
        // The store is ready by now, so the count stays at the 2 made by the failed start and the
        // good one.
        Store.Initialize();
        Assert.Equal((2, true, "$9.99", "$"), State());

        (int, bool, string, string) State() =>
            (platform.Starts, Store.IsReady, Store.GetProductMoneyString(Product), Store.GetProductCurrencySymbol(Product));
    }

    [Theory]
    [InlineData(false, Product, PurchaseFailureReason.PurchasingUnavailable)]
    [InlineData(true, "qz_unknown", PurchaseFailureReason.ProductUnavailable)]
    public void A_purchase_that_cannot_begin_still_answers(bool isReady, string productId, PurchaseFailureReason reason)
    {
        if (isReady)
            Session.StartStore();

        List<IAPFailResult> failures = [];
        Checkout.Buy(productId, _ => Assert.Fail("Nothing was sold."), failures.Add);

        // Exactly one failure is expected: no answer would leave the caller waiting, and two would
        // be handled twice.
        Assert.Equal([new IAPFailResult(productId, reason)], failures);
        Assert.False(UILoadingBlocker.Instance.IsShown);
    }

    [Fact]
    public void Every_product_is_listed_at_the_price_that_the_catalogue_was_balanced_for()
    {
        Session.LogIn(level: 30);
        Session.StartStore();
        var shop = DataManager.GameInfo.shopInfo;

        Assert.All(IAPPlatform.ProductIds, id => Assert.True(Store.GetProductPrice(id) > 0, id));
        Assert.All(shop.shopCashList, product => AssertCents(product.price, (EnumProductList)product.cid));
        Assert.All(shop.shopPackageList, product => AssertCents(product.price, (EnumPackageBundleProductList)product.pid));
        Assert.All(shop.shopPackageSPOList, product => AssertCents(product.price, (EnumPackageSPOProductList)product.pid));
        Assert.Empty(Session.Faults);

        // The tables hold cents, so $9.99 must appear as 999. The id is cast to its enum because
        // the member's name is the store's product id; an id without a member would turn into
        // digits and match no product.
        static void AssertCents(int cents, Enum product) => Assert.Equal(cents, Store.GetProductPrice(product.ToString()) * 100);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)] // both ends count, and the earlier band wins
    [InlineData(2, 2)]
    [InlineData(5, 3)] // a gap gets the last band
    public void The_average_price_picks_the_band(float averagePrice, int band)
    {
        // The third band sets no limits, so 5, which lies outside the first two, reaches it as the
        // fallback.
        var shop = new ShopInfo
        {
            shopLineUp = [new() { cid = 1, cond_to = 1 }, new() { cid = 2, cond_from = 1, cond_to = 2 }, new() { cid = 3 }],
        };
        Assert.Equal(band, shop.GetProperShopLineUp(averagePrice)?.cid);
    }

    /// <summary>
    /// Counts the starts that get through and hands each to a new LocalStore, so success and
    /// failure stay those of the local store.
    /// </summary>
    private sealed class CountingStore : IInAppStore
    {
        public int Starts { get; private set; }

        public void Initialize(IReadOnlyList<string> consumableIds, IStoreListener listener)
        {
            Starts++;
            new LocalStore().Initialize(consumableIds, listener);
        }
    }
}
