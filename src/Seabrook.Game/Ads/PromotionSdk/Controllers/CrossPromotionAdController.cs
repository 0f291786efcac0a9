/*
 * Takes one placement's ad from request to screen. Load announces an ad that is already there or
 * calls RequestAd, whose reply goes through OnAdsArrived and the resource store to
 * OnResourceLoaded, or to FailToLoad on any error. Show rolls against the placement's percentage
 * and then calls Display, which logs the impression and hands the ad to the UI. Subclasses supply
 * the listeners and the rules for closing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Seabrook.Game.Ads;

/// <summary>What the placements share: loading one ad at a time, rolling for the right to show it, and putting it on screen.</summary>
public abstract class CrossPromotionAdController(InitializationContainer container, AdType adType) : ICrossPromotionAdController
{
    private readonly Random _randomForPlacement = new(Rng.Range(0, int.MaxValue));

    /// <summary>The ad that is loaded or being loaded.</summary>
    protected AdInfo? AdInfo { get; private set; }

    /// <summary>
    /// Stays true from the request until the ad's resource is loaded or something fails, not just
    /// while the network is busy. The banner's refresh loop waits on it.
    /// </summary>
    protected bool IsSendingRequest { get; private set; }

    protected CrossPromotionUI? UI => container.DataController.GetUI();

    protected ICrossPromotionInternalCallbacks Callbacks => container.InternalCallbacks;

    protected abstract Action<AdInfo>? LoadedEvent { get; }

    protected abstract Action<AdErrorInfo>? LoadFailedEvent { get; }

    protected abstract Action<AdInfo>? DisplayFinishedEvent { get; }

    protected abstract Action? FallbackEvent { get; }

    public void Load()
    {
        if (IsLoaded())
            InvokeAdLoadedEvent(AdInfo);
        else
            RequestAd();
    }

    [MemberNotNullWhen(true, nameof(AdInfo))]
    public bool IsLoaded() => AdInfo is not null && container.Resources.IsLoaded(AdInfo);

    public virtual void Show(AdPlacementRatio? ratio)
    {
        // Without ratios the percentage is 0, so the request ends in a fallback. The roll comes
        // before the check for a loaded ad, and an ad that is already on screen is left alone
        // without an event.
        if (!RollDiceToShow(ratio?.Of(adType) ?? 0) || !IsLoaded())
            InvokeAdFallbackEvent();
        else if (!IsOnScreen(AdInfo))
            Display(AdInfo);
    }

    public abstract bool IsShowing();

    public abstract void Close();

    protected bool IsOnScreen(AdInfo? ad) => ad is not null && UI?.IsShowing(ad) == true;

    protected void RequestAd()
    {
        if (IsSendingRequest)
            return;

        // Set before sending: if a callback ran during the call, setting it afterwards would leave
        // it true and block later requests.
        IsSendingRequest = true;
        container.Networks.SendRequestProtocol(
            container.DataController.GetUrl(),
            container.DataController.GetAdKey(),
            container.UserInformation.UserId,
            adType,
            container.NetworkTimeOut,
            OnAdsArrived,
            FailToLoad);
    }

    protected virtual void Display(AdInfo ad)
    {
        // Only the postback depends on an address; the impression below is logged either way.
        if (ad.ImpressionPostbackUrl.Length > 0)
            container.Analytics.LogAdImpressionPostback(ad.ImpressionPostbackUrl);
        container.Analytics.LogAdImpression(ad.IdText);
        UI?.Show(ad, container.Resources.GetResource(ad), () => InvokeAdDisplayFinishedEvent(ad), InvokeAdFallbackEvent);
    }

    protected virtual void InvokeAdDisplayFinishedEvent(AdInfo ad)
    {
        Trace(nameof(InvokeAdDisplayFinishedEvent));
        DisplayFinishedEvent?.Invoke(ad);
    }

    /// <summary>Takes the placement's ad off the screen; the caller raises the event that says so.</summary>
    protected void CloseUI()
    {
        UI?.Close(adType);
        Trace("InvokeAdDisplayClosedEvent");
    }

    /// <summary>
    /// After this IsLoaded is false, so the next Load sends a request.
    /// </summary>
    protected void Forget(AdInfo ad)
    {
        container.Resources.RemoveResource(ad);
        AdInfo = null;
    }

    // A reply without an ad leaves the earlier one, so a banner stays through a refresh that has nothing new.
    private void OnAdsArrived(Dictionary<AdType, AdInfo> ads)
    {
        AdInfo = ads.GetValueOrDefault(adType) ?? AdInfo;
        // Null only when neither this reply nor an earlier one brought an ad.
        if (AdInfo is not { } ad)
        {
            FailToLoad(AdErrorType.NoAdData, "No advertisement data.");
            return;
        }

        // The callbacks hold on to this ad, not the property. A failed one is forgotten before the
        // event goes out, so a listener that calls Load starts afresh.
        container.Resources.LoadResource(ad, () => OnResourceLoaded(ad), error =>
        {
            Forget(ad);
            FailToLoad(error.ErrorType, error.Message);
        });
    }

    private void OnResourceLoaded(AdInfo ad)
    {
        // The success callback alone is not relied on: the store must also confirm that it has the
        // resource.
        if (!container.Resources.IsLoaded(ad))
        {
            FailToLoad(AdErrorType.NoAdResource, "No advertisement resource data.");
            return;
        }

        IsSendingRequest = false;
        container.Analytics.LogAdLoaded(ad.IdText);
        InvokeAdLoadedEvent(ad);
    }

    private void FailToLoad(AdErrorType errorType, string message)
    {
        // Cleared before the event, or a listener that retries with Load would be turned away by
        // RequestAd.
        IsSendingRequest = false;
        Trace("InvokeAdLoadFailedEvent", $" / ErrorType: {errorType} / ErrorMessage: {message}");
        LoadFailedEvent?.Invoke(new AdErrorInfo(adType, errorType, message));
    }

    private bool RollDiceToShow(int percentage)
    {
        // The draw is 0 to 99, so 0 percent never passes, 100 always does, and 30 passes for the
        // draws 0 to 29.
        var draw = _randomForPlacement.Next(100);
        Trace(nameof(RollDiceToShow), $" / Dice result: {draw} < {percentage}");
        return draw < percentage;
    }

    private void InvokeAdLoadedEvent(AdInfo ad)
    {
        Trace(nameof(InvokeAdLoadedEvent));
        LoadedEvent?.Invoke(ad);
    }

    private void InvokeAdFallbackEvent()
    {
        Trace(nameof(InvokeAdFallbackEvent));
        FallbackEvent?.Invoke();
    }

    private void Trace(string step, string details = "") =>
        CrossPromotionLog.Trace($"[QCrossPromotion.Controller] {step} / AdType: {adType}{details}");
}
