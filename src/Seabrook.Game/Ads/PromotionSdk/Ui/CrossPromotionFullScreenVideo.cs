/*
 * Adapts the shared video player to the overlay and sizes the surface it draws on. Initialize
 * names this node as the player's target, PreloadAd starts preparing, and ShowAd needs a prepared
 * clip, because the surface takes its shape from the clip's width and height. Times and playback
 * state come straight from the player.
 */
namespace Seabrook.Game.Ads;

/// <summary>Shows a video, as large as fits the screen. Its node is the surface that the video is drawn on.</summary>
public sealed class CrossPromotionFullScreenVideo(CrossPromotionVideoPlayer videoPlayer) : Behaviour, ICrossPromotionFullScreenResourceUI
{
    private CrossPromotionConfig? _config;

    public void Initialize(CrossPromotionConfig config)
    {
        _config = config;
        videoPlayer.TargetTexture = Node;
    }

    /// <summary>
    /// Needs the config from Initialize: without one the limit is 0 and preparing is given up
    /// without a wait.
    /// </summary>
    public void PreloadAd(
        AdInfo adInfo, object preloadData, Action<AdInfo, object>? preparedCallback, Action<AdErrorInfo>? timeOutCallback) =>
        videoPlayer.Prepare(adInfo, preloadData as string ?? "", _config?.VideoLoadingTimeOut ?? 0, preparedCallback, timeOutCallback);

    public void BeforeShowAd() => Node.IsActive = false;

    public void ShowAd(object? resourceObject)
    {
        FitSurface();
        videoPlayer.Play();
        Node.IsActive = true;
    }

    public void CloseAd()
    {
        // Stopping also releases the clip, so the ad has to be preloaded again before it can be
        // shown once more.
        videoPlayer.Stop();
        Node.IsActive = false;
    }

    public void SkipAd() => videoPlayer.Skip();

    public bool HasSound() => true;

    public bool IsAdPrepared() => videoPlayer.IsPrepared;

    public bool IsPlaying() => videoPlayer.IsPlaying;

    public float GetTotalPlayTime() => videoPlayer.TotalPlayTime;

    public float GetNormalizedCurrentTime() => videoPlayer.NormalizedCurrentTime;

    public float GetCurrentTime() => videoPlayer.CurrentTime;

    public Vector2 GetResourceSize() => Node.Size;

    public void UpdatePlayTime() => videoPlayer.UpdatePlayTime();

    public void OnAdFocused(bool hasFocus)
    {
        if (hasFocus)
            videoPlayer.Play();
        else
            videoPlayer.Pause();
    }

    public void OnScreenOrientationChanged()
    {
        // A surface that is hidden can wait, since ShowAd fits it anew.
        if (IsPlaying() && Node.IsActive)
            FitSurface();
    }

    // A canvas unit is a pixel of the virtual screen, so there is no scale factor to divide by.
    private void FitSurface()
    {
        // The cast avoids whole-number division. A 1920 x 1080 clip (1.78) on a 1080 x 1920 screen
        // (0.56) is the wider, so it takes the full width and a height of 607.5; a square clip on
        // a 1920 x 1080 screen takes the full height and is 1080 wide.
        var aspect = (float)videoPlayer.Width / videoPlayer.Height;
        Node.Size = aspect > Screen.Size.X / Screen.Size.Y
            ? Screen.Size.ChangeY(Screen.Width / aspect)
            : Screen.Size.ChangeX(Screen.Height * aspect);
    }
}
