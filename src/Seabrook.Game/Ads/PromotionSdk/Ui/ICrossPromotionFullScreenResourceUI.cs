namespace Seabrook.Game.Ads;

/// <summary>Shows one kind of resource on the full-screen overlay. Times are in seconds, sizes in canvas units.</summary>
public interface ICrossPromotionFullScreenResourceUI
{
    void Initialize(CrossPromotionConfig config);

    void PreloadAd(AdInfo adInfo, object preloadData, Action<AdInfo, object>? preparedCallback, Action<AdErrorInfo>? timeOutCallback);

    void BeforeShowAd();

    void ShowAd(object? resourceObject);

    void CloseAd();

    void SkipAd();

    bool HasSound();

    bool IsAdPrepared();

    bool IsPlaying();

    float GetTotalPlayTime();

    float GetNormalizedCurrentTime();

    float GetCurrentTime();

    Vector2 GetResourceSize();

    /// <summary>Called once in every frame that counts as play time.</summary>
    void UpdatePlayTime();

    void OnAdFocused(bool hasFocus);
}
