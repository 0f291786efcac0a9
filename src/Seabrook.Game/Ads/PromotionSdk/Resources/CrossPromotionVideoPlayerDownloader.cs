namespace Seabrook.Game.Ads;

/// <summary>Downloads nothing and answers with the video's address, for a player that streams.</summary>
public sealed class CrossPromotionVideoPlayerDownloader : ICrossPromotionDownloader
{
    public void Download(
        AdInfo adInfo, string storePath, string storeName, Action<AdInfo, string>? successCallback, Action<AdErrorInfo>? errorCallback) =>
        successCallback?.Invoke(adInfo, adInfo.ResourceUrl);
}
