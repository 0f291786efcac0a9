namespace Seabrook.Game.Ads;

/// <summary>Gets an ad's resource to where it can be prepared from, and answers with that path.</summary>
public interface ICrossPromotionDownloader
{
    void Download(
        AdInfo adInfo, string storePath, string storeName, Action<AdInfo, string>? successCallback, Action<AdErrorInfo>? errorCallback);
}
