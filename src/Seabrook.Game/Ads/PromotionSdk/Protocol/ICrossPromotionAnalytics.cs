namespace Seabrook.Game.Ads;

/// <summary>Tells the ad service what became of an ad.</summary>
public interface ICrossPromotionAnalytics
{
    void LogAdLoaded(string adId);

    void LogAdImpression(string adId);

    void LogAdImpressionPostback(string url);

    void LogAdSkip(string adId);

    void LogAdFinish(string adId);

    void LogAdClick(string adId, IReadOnlyDictionary<string, string> parameters);
}
