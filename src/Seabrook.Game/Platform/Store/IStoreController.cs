namespace Seabrook.Game.Platform;

/// <summary>An in-app store that is ready to sell.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Ends in exactly one of the two calls. A completed purchase gives its transaction id.</summary>
    void Purchase(StoreProduct product, Action<string> onPurchased, Action<PurchaseFailureReason> onFailed);
}
