namespace Seabrook.Game.Platform;

/// <summary>The signs of the common currencies. The system's regional data is not asked, as it differs from machine to machine.</summary>
public static class CurrencySymbols
{
    /// <summary>The sign for an ISO 4217 code, or null.</summary>
    public static string? Of(string isoCode) => isoCode switch
    {
        "USD" or "CAD" or "AUD" or "NZD" or "MXN" or "SGD" => "$",
        "EUR" => "€",
        "GBP" => "£",
        "JPY" or "CNY" => "¥",
        "KRW" => "₩",
        "INR" => "₹",
        "BRL" => "R$",
        "CHF" => "CHF",
        _ => null,
    };
}
