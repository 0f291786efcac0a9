using IAPModule;
using StoreModule = IAPModule.IAPModule;

namespace Seabrook.Game.Economy;

/// <summary>The game's one door to the in-app store: whether it is ready, what it charges, and the purchase itself.</summary>
public sealed class IAPManager : Singleton<IAPManager>
{
    private bool isReady;
    private StoreModule iapModule = new();
    private bool isInitializing;
    private string? currencySymbol;

    public bool IsReady => isReady;

    /// <summary>Starts the store unless it is ready or starting. Nobody waits for it: ask <see cref="IsReady"/> later.</summary>
    public void Initialize()
    {
        if (isReady || isInitializing)
            return;

        isInitializing = true;
        iapModule = new IAPPlatform();
        iapModule.Initialize(OnInitialized);
    }

    public string GetProductMoneyString(string idString) => iapModule.GetProductPriceString(idString);

    public decimal GetProductPrice(string idString) => iapModule.GetProductPrice(idString);

    public string GetProductCurrencyCode(string idString) => iapModule.GetProductCurrencyCode(idString);

    public string GetProductTitle(string idString) => iapModule.GetProductTitle(idString);

    /// <summary>A player pays in one currency, so the first sign found answers for every product.</summary>
    public string GetProductCurrencySymbol(string idString) =>
        (currencySymbol ??= CurrencySymbols.Of(GetProductCurrencyCode(idString))) ?? "";

    /// <summary>Always ends in one of the two calls, also when the store is not ready.</summary>
    public void PurchaseItem(string productID, Action<IAPSuccessResult> onSuccess, Action<IAPFailResult> onFail) =>
        iapModule.PurchaseItem(productID, onSuccess, onFail);

    private void OnInitialized(bool result)
    {
        isInitializing = false;
        Log.Info($"IAPManager init result : {result}");
        isReady = result;
    }
}
