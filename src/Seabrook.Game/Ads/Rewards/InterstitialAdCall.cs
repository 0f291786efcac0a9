namespace Seabrook.Game.Ads;

/// <summary>Shows an interstitial, and reports it to the game server only if the player really saw one.</summary>
public static class InterstitialAdCall
{
    /// <param name="onComplete">Runs once the ad has gone, or at once when there is none.</param>
    public static void Run(Action? onComplete = null) => GoogleMobileAdsManager.Instance.ShowInterstitial((sender, _) =>
    {
        if (sender is not null)
            NetworkMessageFunctions.Net_ADView(TO_SERVER_LOG_ADID.INTERSTITIAL);
        onComplete?.Invoke();
    });
}
