/*
 * Plays the in-app store without taking money. Initialize reads the price list from the assets,
 * keeps the requested products and hands itself to the listener as the controller. Purchase then
 * opens a StoreSheet, which calls Settle on confirmation and reports back null for a sale or the
 * reason for a failure.
 */
using System.Globalization;

namespace Seabrook.Game.Platform;

/// <summary>An in-app store that charges nothing: it asks on a <see cref="StoreSheet"/> and has the account credited.</summary>
public sealed class LocalStore : IInAppStore, IStoreController
{
    private const string Currency = "USD";

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    public void Initialize(IReadOnlyList<string> consumableIds, IStoreListener listener) => Timers.After(0, () =>
    {
        if (Web.IsOffline)
        {
            listener.OnInitializeFailed(StoreFailureReason.PurchasingUnavailable);
            return;
        }

        var listings = FieldJson.FromJson<PriceList>(File.ReadAllText(Path.Combine(Folders.Assets, "store", "products.json")));
        // Keeps the price list's order, and drops requested ids that it does not list. Products is
        // filled before the listener is told, so OnInitialized can read it.
        Products = [.. listings.products.Where(listing => consumableIds.Contains(listing.id)).Select(Describe)];
        if (Products.Count == 0)
            listener.OnInitializeFailed(StoreFailureReason.NoProductsAvailable);
        else
            listener.OnInitialized(this);
    });

    public void Purchase(StoreProduct product, Action<string> onPurchased, Action<PurchaseFailureReason> onFailed) =>
        StoreSheet.Show(product, () => Settle(product), failure =>
        {
            // The transaction id joins the time and the frame number, such as
            // "local-1700000000-512".
            if (failure is { } reason)
                onFailed(reason);
            else
                onPurchased(FormattableString.Invariant($"local-{Time.UnixSeconds}-{Time.Frame}"));
        });

    private static PurchaseFailureReason? Settle(StoreProduct product)
    {
        // Asked again at each sale, since the connection can drop after Initialize.
        if (Web.IsOffline || World.Current.FindService<IPurchaseLedger>() is not { } ledger)
            return PurchaseFailureReason.PurchasingUnavailable;

        // The credit comes first and decides the outcome: a refusal becomes ProductUnavailable, so
        // success is reported only for goods already on the account.
        return ledger.Credit(DefineValues.DeviceUniqueID, product) ? null : PurchaseFailureReason.ProductUnavailable;
    }

    /// <summary>
    /// The invariant format gives two decimals and a point on every machine: 4.9 becomes "$4.90".
    /// </summary>
    private static StoreProduct Describe(Listing listing) => new(listing.id, listing.price, Currency)
    {
        LocalizedPriceString = CurrencySymbols.Of(Currency) + listing.price.ToString("0.00", CultureInfo.InvariantCulture),
        LocalizedTitle = LocalizationText.GetText(listing.title),
        LocalizedDescription = LocalizationText.GetText("Store_Sheet_Product"),
    };

    public sealed class PriceList
    {
        public List<Listing> products = [];
    }

    public sealed class Listing
    {
        public string id = "";
        public decimal price;

        /// <summary>A term.</summary>
        public string title = "";
    }
}
