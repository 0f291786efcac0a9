/*
 * Treats a still picture as a clip of fixed length, so the overlay can drive it like a video.
 * ShowAd sets the clock to zero and UpdatePlayTime adds the frame's time, so it stands still
 * whenever the overlay stops calling.
 */
namespace Seabrook.Game.Ads;

/// <summary>Shows a picture for a fixed time.</summary>
public sealed class CrossPromotionFullScreenImage(Image image) : Behaviour, ICrossPromotionFullScreenResourceUI
{
    public const float TotalPlayTime = 15;

    private float _currentPlayTime;

    public void Initialize(CrossPromotionConfig config) { }

    /// <summary>
    /// There is nothing to load, so the data goes straight back as prepared and the time-out
    /// callback is not used.
    /// </summary>
    public void PreloadAd(
        AdInfo adInfo, object preloadData, Action<AdInfo, object>? preparedCallback, Action<AdErrorInfo>? timeOutCallback) =>
        preparedCallback?.Invoke(adInfo, preloadData);

    public void BeforeShowAd() => image.Node.IsActive = false;

    public void ShowAd(object? resourceObject)
    {
        image.Sprite = resourceObject as Sprite;
        image.Node.IsActive = true;
        _currentPlayTime = 0;
    }

    /// <summary>
    /// Hides the picture but leaves the clock alone; the next ShowAd resets it.
    /// </summary>
    public void CloseAd() => image.Node.IsActive = false;

    public void SkipAd() { }

    public bool HasSound() => false;

    public bool IsAdPrepared() => true;

    public bool IsPlaying() => _currentPlayTime < TotalPlayTime;

    public float GetTotalPlayTime() => TotalPlayTime;

    /// <summary>
    /// After 6 of the 15 seconds this gives 0.4.
    /// </summary>
    public float GetNormalizedCurrentTime() => _currentPlayTime / TotalPlayTime;

    public float GetCurrentTime() => _currentPlayTime;

    public Vector2 GetResourceSize() => image.Node.Size;

    public void UpdatePlayTime() => _currentPlayTime += TimeScale.DeltaTime;

    public void OnAdFocused(bool hasFocus) { }
}
