/*
 * Gives the fallback answers of a store with nothing to sell: set-up reports success at once,
 * look-ups return fixed values, and a purchase fails before the call returns. IAPPlatform
 * overrides these members and still borrows the price string from here.
 */
namespace IAPModule;

/// <summary>A store behind <see cref="IAPManager"/>. This one has no products and sells nothing.</summary>
public class IAPModule
{
    public virtual void Initialize(Action<bool> onComplete) => onComplete(true);

    public virtual string GetProductPriceString(string productID) => "none";

    public virtual decimal GetProductPrice(string productID) => 0;

    public virtual string GetProductCurrencyCode(string productID) => "";

    public virtual string GetProductTitle(string productID) => "Title";

    public virtual StoreProduct? GetProduct(string productID) => null;

    public virtual void PurchaseItem(string productID, Action<IAPSuccessResult> onSuccess, Action<IAPFailResult> onFail) =>
        onFail(new IAPFailResult(productID, PurchaseFailureReason.PurchasingUnavailable));
}
