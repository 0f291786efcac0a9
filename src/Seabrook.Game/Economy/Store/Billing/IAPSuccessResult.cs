namespace Seabrook.Game.Economy;

/// <summary>The in-app store's report of a completed purchase.</summary>
public sealed record IAPSuccessResult(StoreProduct Product, string TransactionId)
{
    public string GetProductID() => Product.Id;

    public decimal GetLocalizedPrice() => Product.LocalizedPrice;

    public string GetIsoCurrencyCode() => Product.IsoCurrencyCode;
}
