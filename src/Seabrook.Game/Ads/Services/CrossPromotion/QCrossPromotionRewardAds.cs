using Placement = Seabrook.Game.Ads.AdType;

namespace Vexlor.Ads;

/// <summary>The SDK's reward ad as an ad. It succeeds if the SDK counted it as watched, which a skip is too.</summary>
public sealed class QCrossPromotionRewardAds(IRoutineManager routineManager)
    : QCrossPromotionFullScreenAds(routineManager, Placement.Reward)
{
    private bool _rewarded;

    public override void Show(AdResultCallback? resultCallback, object? adEventData)
    {
        // A watched ad no longer runs, but its reward is owed until it is closed and a second show would wipe that out.
        if (IsRunning() || _rewarded)
            resultCallback?.Invoke(success: false, canceled: false, AdType);
        else
            base.Show(resultCallback, adEventData);
    }

    protected override void JoinCallbacks()
    {
        CrossPromotionCallbacks.OnRewardLoadedEvent += OnLoaded;
        CrossPromotionCallbacks.OnRewardLoadFailedEvent += OnLoadFailed;
        CrossPromotionCallbacks.OnRewardDisplayFinishedEvent += OnDisplayFinished;
        CrossPromotionCallbacks.OnRewardDisplayClosedEvent += OnDismissed;
        CrossPromotionCallbacks.OnRewardFallbackEvent += OnFallback;
    }

    private void OnDisplayFinished(AdInfo adInfo)
    {
        StopRunning();
        _rewarded = true;
    }

    private void OnDismissed(AdInfo? adInfo)
    {
        var wasWatched = _rewarded;
        _rewarded = false;
        Answer(success: wasWatched, canceled: !wasWatched);
    }
}
