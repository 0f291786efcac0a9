/*
 * Hands the video to the screen that the data controller gives, along with the duty to call back.
 */
namespace Seabrook.Game.Ads;

/// <summary>Has the screen that will play a video prepare it.</summary>
public sealed class CrossPromotionVideoPreloader(ICrossPromotionDataController dataController) : ICrossPromotionPreloader
{
    public void Preload(AdInfo adInfo, object? loadedResource, Action<AdInfo, object>? successCallback, Action<AdErrorInfo>? errorCallback)
    {
        // Without a screen this fails even when the file exists, and CrossPromotionResources then
        // discards the file.
        if (loadedResource is not null && dataController.GetUI() is { } ui)
            ui.Preload(adInfo, loadedResource, successCallback, errorCallback);
        else
            errorCallback?.Invoke(AdErrorInfo.ResourceNotFound(adInfo));
    }
}
