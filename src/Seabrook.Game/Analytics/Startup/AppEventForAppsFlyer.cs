namespace Seabrook.Game.Analytics;

/// <summary>The game's events for the attribution SDK.</summary>
public static class AppEventForAppsFlyer
{
    public static void SendPurchaseEvent(IAPSuccessResult result) => PlatformServices.Attribution.Track(new AttributionEvent(
        AMAdJustDefine.RevenueEventToken, (double)result.GetLocalizedPrice(), result.GetIsoCurrencyCode(), result.TransactionId));

    /// <summary>Sends nothing: attribution is told of revenue only.</summary>
    public static void SendCrossPromotionEvent(string appeventType)
    {
    }
}
