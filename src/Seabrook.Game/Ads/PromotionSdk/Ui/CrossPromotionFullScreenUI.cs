/*
 * Runs a full-screen ad from preloading to closing. ShowAd picks the view for the resource type
 * and starts CountPlayTime, which moves the clock and the gauges frame by frame. Both the end of
 * that routine and the skip button lead to OnVideoEnd, which leaves the close button, and to
 * CountAsWatched, which reports the ad and runs the success callback. The close button only asks
 * the controller to close; CloseAd is what takes the overlay down. Initialize has to come before a
 * video is preloaded, since it hands the video view its settings.
 */
using System.Collections;

namespace Seabrook.Game.Ads;

/// <summary>The overlay that plays a picture or a video. The ad counts as watched at a skip, after 30 seconds or at its end.</summary>
public abstract partial class CrossPromotionFullScreenUI : Behaviour, ICrossPromotionPlacementUI
{
    private const float WatchedAfterSeconds = 30;

    private ICrossPromotionController? _crossPromotionController;
    private ICrossPromotionAnalytics? _crossPromotionAnalytics;
    private AdInfo? _adInfo;
    private ICrossPromotionFullScreenResourceUI? _fullScreenResourceUI;
    private Action? _successCallback;
    /// <summary>
    /// Set once the ad has counted as watched, which can be well before it ends; _adEnded marks the
    /// end itself.
    /// </summary>
    private bool _videoFinishEventOccured;
    private bool _adEnded;
    private Routine? _waitingForVideoEndRoutine;
    private bool _skippable;
    private float _totalPlayTime;
    private float _currentTime;
    private bool _adPaused;

    protected abstract AdType _adType { get; }

    public void Initialize(ICrossPromotionController controller, ICrossPromotionAnalytics analytics, CrossPromotionConfig config)
    {
        _crossPromotionController = controller;
        _crossPromotionAnalytics = analytics;
        _fullScreenVideo.Initialize(config);
    }

    public void PreloadAd(AdInfo adInfo, object preloadData, Action<AdInfo, object>? preparedCallback, Action<AdErrorInfo>? timeOutCallback)
    {
        // A resource type without a view is reported as prepared here and turned down later, when
        // ShowAd calls the fallback.
        if (ViewOf(adInfo) is { } view)
            view.PreloadAd(adInfo, preloadData, preparedCallback, timeOutCallback);
        else
            preparedCallback?.Invoke(adInfo, preloadData);
    }

    public virtual void ShowAd(AdInfo adInfo, object? resourceObject, Action? successCallback, Action? fallbackCallback)
    {
        (_adInfo, _adEnded) = (adInfo, false);
        // Both views are hidden, not just the one about to be used, because the previous ad may
        // have been of the other kind.
        _fullScreenImage.BeforeShowAd();
        _fullScreenVideo.BeforeShowAd();
        _fullScreenResourceUI = ViewOf(adInfo);
        if (_fullScreenResourceUI is not { } view || !view.IsAdPrepared())
        {
            fallbackCallback?.Invoke();
            return;
        }

        (_successCallback, _videoFinishEventOccured) = (successCallback, false);
        _skippable = adInfo.SkippableTime > 0;
        ShowControls(adInfo, view);
        CrossPromotionLog.Trace(
            $"[QCrossPromotionUI.ShowAd] {adInfo.Id}, {adInfo.PlacementType}, {adInfo.ResourceUrl}, {adInfo.LadingDestination}");

        // The view must start before its length is read: a video learns its total time in Play.
        view.ShowAd(resourceObject);
        // The longer time wins, so the ring can always fill. A 15-second picture with a
        // SkippableTime of 20 stays for 20 seconds.
        _totalPlayTime = Math.Max(adInfo.SkippableTime, view.GetTotalPlayTime());
        _currentTime = 0;
        // Sets _adPaused afresh from the real focus, as it may be left over from the last ad. It
        // has to follow ShowControls, because the method returns early while the overlay is
        // hidden.
        OnApplicationFocus(World.Current.HasFocus);
        _waitingForVideoEndRoutine = StartRoutine(CountPlayTime(adInfo, view));
    }

    public void CloseAd()
    {
        if (_adInfo is not null)
            CrossPromotionLog.Trace($"[QCrossPromotionUI.CloseAd] Id: {_adInfo.Id}, Type: {_adInfo.PlacementType}");

        // Without this the routine would go on counting and bring up the end controls of an ad
        // that is gone.
        _waitingForVideoEndRoutine?.Stop();
        _fullScreenResourceUI?.CloseAd();
        _uiObject.IsActive = false;
        _adInfo = null;
    }

    public bool IsShowing(AdInfo adInfo) => _adInfo?.Id == adInfo.Id && _uiObject.IsActive;

    public void OnScreenClicked()
    {
        if (_adInfo is null || _fullScreenResourceUI is not { } view)
            return;

        // The view is centred on the canvas, so its rectangle is built around the middle; AdClick
        // uses it to place the tap within the media.
        var media = Rect.Around(Node.Size / 2, view.GetResourceSize());
        AdClick.Follow(_adInfo, _crossPromotionAnalytics, view.GetCurrentTime(), Node.Size, media);
    }

    public void OnSkipButtonClicked()
    {
        // The routine stops first, or it would later reach its own end and run OnVideoEnd a second
        // time. If the ad has already counted, at 31 seconds for instance, CountAsWatched returns
        // and no skip is logged.
        _waitingForVideoEndRoutine?.Stop();
        _fullScreenResourceUI?.SkipAd();
        OnVideoEnd();
        CountAsWatched(wasSkipped: true);
    }

    public void OnCloseButtonClicked()
    {
        _circlePlayTimeUI.EnableUI(false);
        _skipObject.IsActive = _closeObject.IsActive = false;
        _crossPromotionController?.Close(_adType);
        // From here on taps on the backdrop are ignored, and CloseAd, if it comes later, writes no
        // trace.
        _adInfo = null;
    }

    protected virtual void OnVideoEnd()
    {
        _closeObject.IsActive = true;
        _soundButton.EnableUI(false);
        _bottomPlayTimeUI.EnableUI(false);
        _skipObject.IsActive = false;
        // Makes OnApplicationFocus return early, so regaining the focus does not play a finished
        // video again.
        _adEnded = true;
    }

    // Only while an ad is up: otherwise the return of the focus would start the next video, unseen.
    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (_adEnded || !_uiObject.IsActive)
            return;

        _adPaused = !hasFocus;
        _fullScreenResourceUI?.OnAdFocused(hasFocus);
    }

    private ICrossPromotionFullScreenResourceUI? ViewOf(AdInfo adInfo) => adInfo.ResourceType switch
    {
        AdResourceType.Image => _fullScreenImage,
        AdResourceType.Video => _fullScreenVideo,
        _ => null,
    };

    private void ShowControls(AdInfo adInfo, ICrossPromotionFullScreenResourceUI view)
    {
        _bottomPlayTimeUI.UpdateGauge(0);
        _bottomPlayTimeUI.EnableUI(true);
        _circlePlayTimeUI.UpdateGauge(0);
        _circlePlayTimeUI.EnableUI(_skippable);
        _soundButton.EnableUI(view.HasSound());
        _soundButton.SetMute(adInfo.StartAsMute);
        _skipObject.IsActive = _closeObject.IsActive = false;
        _uiObject.IsActive = true;
    }

    private IEnumerator CountPlayTime(AdInfo adInfo, ICrossPromotionFullScreenResourceUI view)
    {
        // The condition is read again at each wait, so one object serves the whole loop. Time
        // spent out of focus is not added to the clock.
        var nextFrameInFocus = Wait.While(() => _adPaused);
        while (_currentTime < _totalPlayTime)
        {
            yield return nextFrameInFocus;
            _currentTime += TimeScale.DeltaTime;
            view.UpdatePlayTime();
            UpdateGauges(adInfo.SkippableTime);
            // Holds in each frame past 30 seconds, and CountAsWatched ignores the repeats. A
            // 45-second video counts just after 30 and plays on; a 15-second picture counts only
            // at its end.
            if (_currentTime > WatchedAfterSeconds)
                CountAsWatched(wasSkipped: false);
        }

        OnVideoEnd();
        CountAsWatched(wasSkipped: false);
    }

    private void UpdateGauges(int skippableTime)
    {
        _bottomPlayTimeUI.UpdateGauge(_currentTime / _totalPlayTime);
        // Also keeps a SkippableTime of zero away from the division below.
        if (!_skippable)
            return;

        // With a SkippableTime of 5, two seconds fill the ring to 0.4; at five it disappears and
        // the skip button takes its place.
        _circlePlayTimeUI.UpdateGauge(_currentTime / skippableTime);
        _circlePlayTimeUI.EnableUI(_currentTime < skippableTime);
        _skipObject.IsActive = _currentTime >= skippableTime;
    }

    /// <summary>Only the first call of a display counts.</summary>
    private void CountAsWatched(bool wasSkipped)
    {
        if (_videoFinishEventOccured || _adInfo is null)
            return;

        // Set before the callback runs, so a callback that leads back here cannot count the ad
        // twice.
        _videoFinishEventOccured = true;
        if (wasSkipped)
            _crossPromotionAnalytics?.LogAdSkip(_adInfo.IdText);
        else
            _crossPromotionAnalytics?.LogAdFinish(_adInfo.IdText);

        _successCallback?.Invoke();
    }
}
