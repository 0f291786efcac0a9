namespace Seabrook.Game.Ads;

/// <summary>The ads' pictures and videos, ready to show, by the ad's id.</summary>
public interface ICrossPromotionResources
{
    /// <summary>A sprite for a picture, the path of its file for a video.</summary>
    object? GetResource(AdInfo adInfo);

    /// <summary>Calls exactly one of the two callbacks, perhaps before it returns.</summary>
    void LoadResource(AdInfo adInfo, Action? loadedCallback, Action<AdErrorInfo>? loadFailedCallback);

    bool IsLoaded(AdInfo adInfo);

    void RemoveResource(AdInfo adInfo);

    void ClearAllResources();
}
