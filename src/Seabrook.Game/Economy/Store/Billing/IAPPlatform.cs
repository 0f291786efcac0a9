/*
 * Connects the game to the platform's in-app store. Initialize hands over the product ids and
 * keeps the caller's callback; the store answers through OnInitialized, which keeps the
 * controller, or through OnInitializeFailed, and both pass the outcome to that callback. Until a
 * controller arrives, look-ups find no product and return their defaults, and PurchaseItem fails
 * with PurchasingUnavailable.
 */
namespace IAPModule;

/// <summary>The module that is bound to the platform's in-app store.</summary>
public sealed class IAPPlatform : IAPModule, IStoreListener
{
    /// <summary>
    /// The enum member names are themselves the ids sent to the store, so renaming a member changes
    /// the id that is requested.
    /// </summary>
    public static readonly IReadOnlyList<string> ProductIds =
    [
        .. Enum.GetNames<EnumProductList>(),
        .. Enum.GetNames<EnumPackageProductList>(),
        .. Enum.GetNames<EnumPackageBundleProductList>(),
        .. Enum.GetNames<EnumPackageSPOProductList>(),
        .. Enum.GetNames<EnumPackageSaleProductList>(),
    ];

    private IStoreController? _controller;
    private Action<bool>? _onInitialized;

    public override void Initialize(Action<bool> onComplete)
    {
        // Kept before the store is called, so that an answer given during the call already finds
        // the callback.
        _onInitialized = onComplete;
        PlatformServices.Store.Initialize(ProductIds, this);
    }

    public override string GetProductPriceString(string productID) =>
        GetProduct(productID)?.LocalizedPriceString ?? base.GetProductPriceString(productID);

    public override decimal GetProductPrice(string productID) => GetProduct(productID)?.LocalizedPrice ?? 0;

    public override string GetProductCurrencyCode(string productID) => GetProduct(productID)?.IsoCurrencyCode ?? "";

    public override string GetProductTitle(string productID) => GetProduct(productID)?.LocalizedTitle ?? "";

    /// <summary>
    /// Null means either that no controller has arrived yet or that the id is unknown; callers
    /// can't tell the two apart from the result.
    /// </summary>
    public override StoreProduct? GetProduct(string productID) =>
        _controller?.Products.FirstOrDefault(product => product.StoreSpecificId == productID);

    public override void PurchaseItem(string productID, Action<IAPSuccessResult> onSuccess, Action<IAPFailResult> onFail)
    {
        // The controller is tested first because GetProduct also returns null without one, which
        // would be reported as ProductUnavailable.
        if (_controller is null)
            Fail(PurchaseFailureReason.PurchasingUnavailable);
        else if (GetProduct(productID) is not { AvailableToPurchase: true } product)
            Fail(PurchaseFailureReason.ProductUnavailable);
        else
        {
            VexlorAnalyticsManagerWrapper.Instance.LogPurchaseInitiatedEvent(product);
            _controller.Purchase(product, transactionId => Succeed(new IAPSuccessResult(product, transactionId)), Fail);
        }

        void Fail(PurchaseFailureReason reason) => onFail(new IAPFailResult(productID, reason));

        void Succeed(IAPSuccessResult result)
        {
            // Logged before the caller is told, so an exception in its callback can't lose the
            // event.
            VexlorAnalyticsManagerWrapper.Instance.LogPurchaseEvent(result);
            onSuccess(result);
        }
    }

    public void OnInitialized(IStoreController controller)
    {
        _controller = controller;
        // The filter affects the log only. Unavailable products stay in the controller and are
        // turned down by PurchaseItem.
        foreach (var product in controller.Products.Where(product => product.AvailableToPurchase))
        {
            Log.Info(string.Join(" - ", product.LocalizedTitle, product.LocalizedDescription, product.IsoCurrencyCode,
                FormattableString.Invariant($"{product.LocalizedPrice}"), product.LocalizedPriceString));
        }

        _onInitialized?.Invoke(true);
    }

    public void OnInitializeFailed(StoreFailureReason reason, string? message = null)
    {
        Log.Error("Billing failed to initialize!");
        // The reason only selects an extra log line; the callback receives false whichever it is.
        switch (reason)
        {
            case StoreFailureReason.PurchasingUnavailable:
                Log.Info("Billing disabled!");
                break;
            case StoreFailureReason.NoProductsAvailable:
                Log.Info("No products available for purchase!");
                break;
            case StoreFailureReason.AppNotKnown:
                Log.Error("Is your App correctly uploaded on the relevant publisher console?");
                break;
        }

        _onInitialized?.Invoke(false);
    }
}
