namespace Seabrook.Game.Ads;

/// <summary>Turns a downloaded file, or what it made of one earlier, into something that can be shown at once.</summary>
public interface ICrossPromotionPreloader
{
    void Preload(AdInfo adInfo, object? loadedResource, Action<AdInfo, object>? successCallback, Action<AdErrorInfo>? errorCallback);
}
