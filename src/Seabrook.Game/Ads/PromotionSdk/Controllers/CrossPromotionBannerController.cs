using System.Collections;

namespace Seabrook.Game.Ads;

/// <summary>Runs the banner placement: while one banner is on screen, it asks for another every so often.</summary>
public sealed class CrossPromotionBannerController(InitializationContainer container) : CrossPromotionAdController(container, AdType.Banner)
{
    private const float DefaultRefreshSeconds = 15;

    private AdInfo? _displayingAdInfo;
    private Routine? _refreshBannerLoop;

    // Kept when a loop stops, so that a banner which is often hidden is still refreshed.
    private float _refreshBannerTimer;

    protected override Action<AdInfo>? LoadedEvent => Callbacks.OnBannerLoadedEvent;

    protected override Action<AdErrorInfo>? LoadFailedEvent => Callbacks.OnBannerLoadFailedEvent;

    protected override Action<AdInfo>? DisplayFinishedEvent => Callbacks.OnBannerDisplayFinishedEvent;

    protected override Action? FallbackEvent => Callbacks.OnBannerFallbackEvent;

    public override bool IsShowing() => IsOnScreen(_displayingAdInfo);

    public override void Close()
    {
        if (_displayingAdInfo is null)
            return;

        CloseUI();
        _refreshBannerLoop?.Stop();
        Callbacks.OnBannerDisplayClosedEvent?.Invoke(_displayingAdInfo);
    }

    protected override void Display(AdInfo ad)
    {
        _displayingAdInfo = ad;
        base.Display(ad);
    }

    protected override void InvokeAdDisplayFinishedEvent(AdInfo ad)
    {
        base.InvokeAdDisplayFinishedEvent(ad);
        _refreshBannerLoop?.Stop();

        // A listener may have closed the banner, which a refresh would bring back.
        if (IsShowing())
            _refreshBannerLoop = UI?.StartRoutine(Refresh(ad.RefreshTime > 0 ? ad.RefreshTime : DefaultRefreshSeconds));
    }

    private IEnumerator Refresh(float period)
    {
        do
        {
            while (_refreshBannerTimer < period)
            {
                _refreshBannerTimer += TimeScale.DeltaTime;
                yield return null;
            }

            _refreshBannerTimer = 0;
            RequestAd();
            yield return Wait.While(() => IsSendingRequest);
        }
        while (!IsLoaded() || IsOnScreen(AdInfo));

        Display(AdInfo);
    }
}
