/*
 * Takes one placement through load, show and answer, with flags that the SDK's callbacks move
 * along. Show marks the ad as running and asks the SDK; a load that completes during the run asks
 * it again. The run ends in Answer, which tells the caller, or in OnFallback, which leaves that to
 * the next service. The protected handlers are for the callbacks that a subclass joins in
 * JoinCallbacks.
 */
using System.Collections;
using Placement = Seabrook.Game.Ads.AdType;

namespace Vexlor.Ads;

/// <summary>A full-screen placement of the SDK as an ad: it retries failed loads, and answers a show when the viewer closes it.</summary>
public abstract class QCrossPromotionFullScreenAds(IRoutineManager routineManager, Placement placement) : IAdvertisement
{
    /// <summary>
    /// Counts the first load too. When attempt 1 or 2 fails, another follows after 2 seconds; when
    /// attempt 3 fails, the count returns to 0 and a waiting show is answered as failed.
    /// </summary>
    private const int MaxAttempts = 3;
    private const float RetrySeconds = 2;

    private int _retryAttempt;
    private bool _initialized;
    private bool _isRunning;
    private bool _isLoading;
    private bool _isShowing;
    private DateTime _watchedTime;
    private AdResultCallback? _resultEvent;

    public AdType AdType { get; private set; }

    public string? AdUnitId { get; private set; }

    public void Initialize(AdType adType, string? adUnit)
    {
        (AdType, AdUnitId) = (adType, adUnit);
        _initialized = true;
        // Until the first show, the watched time is the time of this call.
        _watchedTime = Time.LocalNow;
        CrossPromotionCallbacks.OnInitializedEvent += LoadAd;
        // Joined before the first load, so that its outcome is heard.
        JoinCallbacks();
        LoadAd();
    }

    public virtual void Show(AdResultCallback? resultCallback, object? adEventData)
    {
        if (_isRunning)
            return;

        if (!CrossPromotionSdk.IsLoaded(placement))
            LoadAd();

        // Both are set before the SDK is asked: ShowIfRunning does nothing unless the ad is
        // running, and an answer that comes inside the SDK's call must find its callback.
        _resultEvent = resultCallback;
        _isRunning = true;
        ShowIfRunning();
    }

    public bool IsAdReady() => _initialized && CrossPromotionSdk.IsLoaded(placement);

    /// <summary>Before the SDK is ready this does nothing: the ad is loaded as soon as it is.</summary>
    public void LoadAd()
    {
        if (_isLoading || !CrossPromotionSdk.IsInitialized())
            return;

        BeginAttempt();
        CrossPromotionSdk.Load(placement);
    }

    /// <exception cref="NotSupportedException">Always: only the viewer closes a full-screen ad.</exception>
    public void Close() => throw new NotSupportedException("Trying to close a wrong method.");

    public bool IsRunning() => _isRunning;

    public bool IsShowing() => _isShowing;

    public DateTime GetWatchedTime() => _watchedTime;

    protected abstract void JoinCallbacks();

    protected void OnLoaded(AdInfo adInfo)
    {
        _isLoading = false;
        _retryAttempt = 0;
        ShowIfRunning();
    }

    protected void OnLoadFailed(AdErrorInfo error)
    {
        _isLoading = false;
        if (_retryAttempt < MaxAttempts)
        {
            routineManager.StartRoutine(Retry());
            return;
        }

        _retryAttempt = 0;
        // With no show waiting, this only clears the flags.
        Answer(success: false, canceled: false);
    }

    protected void OnFallback()
    {
        // Dropped without an answer, since the next service gives it; otherwise the caller could
        // be told twice.
        _resultEvent = null;
        StopRunning();
    }

    protected void StopRunning() => _isRunning = _isShowing = false;

    protected void Answer(bool success, bool canceled)
    {
        // The state is cleared before the callback runs, so that the callback may start a new
        // show. Show would ignore it while the ad still counted as running, and clearing
        // afterwards would wipe the new callback.
        var pending = _resultEvent;
        _resultEvent = null;
        StopRunning();
        pending?.Invoke(success, canceled, AdType);
    }

    private void ShowIfRunning()
    {
        if (!_isRunning)
            return;

        _isShowing = true;
        // Taken as the show starts, not when the viewer closes it.
        _watchedTime = Time.LocalNow;
        CrossPromotionSdk.Show(placement);
    }

    private void BeginAttempt()
    {
        _isLoading = true;
        _retryAttempt++;
    }

    private IEnumerator Retry()
    {
        // Begun before the wait, so that the loading flag keeps LoadAd from starting a second load
        // meanwhile.
        BeginAttempt();
        yield return Wait.Seconds(RetrySeconds);
        CrossPromotionSdk.Load(placement);
    }
}
