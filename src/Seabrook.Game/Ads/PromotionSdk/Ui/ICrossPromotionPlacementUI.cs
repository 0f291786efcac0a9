namespace Seabrook.Game.Ads;

/// <summary>The screen of one placement.</summary>
public interface ICrossPromotionPlacementUI
{
    /// <summary>Falls back at once if the resource cannot be shown; otherwise succeeds when the ad counts as seen.</summary>
    void ShowAd(AdInfo adInfo, object? resourceObject, Action? successCallback, Action? fallbackCallback);

    void CloseAd();

    bool IsShowing(AdInfo adInfo);
}
