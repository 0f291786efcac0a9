namespace Seabrook.Game.Ads;

/// <summary>Keeps the player company until a rewarded ad has loaded, shows it, and hands the result to the popup that asked.</summary>
public sealed class PopupRewardADWait : SimplePopup
{
    public static readonly Template Template = Template.Of<PopupRewardADWait>(popup =>
        Theme.Dialog(title: "Ad_Wait_Title", onClose: null,
            Ui.Column(gap: 32,
                Ui.Spacer(240, 240).With(Theme.Spinner(240), Ui.Picture("icon_ad", 110).Pulsing()),
                Theme.Body("Ad_Wait_Text"),
                Theme.SecondaryButton("Common_Cancel", popup.OnCancelWait))));

    private Enum_AD_Type _adType;
    private Action<bool>? resultCallback;
    private bool adResult;

    public void SetPopupRewardADWait(Enum_AD_Type adType, Action<bool> resutlCallback)
    {
        adResult = false;
        if (GlobalFunctions.IsOffline)
        {
            Close();
            return;
        }

        AppEventManager.AppEvent_REWARD_AD_WAIT_POPUP("REWARD_AD_START_WAIT", adType);
        _adType = adType;
        resultCallback = resutlCallback;
        if (GoogleMobileAdsManager.Instance.IsReadyRewardAD(OnAdLoadedCallback))
            OnAdLoadedCallback(this, EventArgs.Empty);
    }

    public void OnAdLoadedCallback(object? sender, EventArgs args)
    {
        AppEventManager.AppEvent_REWARD_AD_WAIT_POPUP("REWARD_AD_WAIT_AND_WATCH_START", _adType);
        GoogleMobileAdsManager.Instance.RewardADRequest(_adType, ADResult);
        VexlorAnalyticsManagerWrapper.Instance.LogRewardAdsImpression(_adType);
    }

    public void ADResult(bool result)
    {
        adResult = result;
        VexlorAnalyticsManagerWrapper.Instance.LogRewardAdsFinished(_adType);
        Close();
    }

    public void OnCancelWait()
    {
        AppEventManager.AppEvent_REWARD_AD_WAIT_POPUP("REWARD_AD_CANCEL_WAIT", _adType);
        adResult = false;
        Close();
    }

    // The back key gives up the wait as the cancel button does, and is reported as such.
    public override void PopupCreated()
    {
        base.PopupCreated();
        RemoveCloseButtonEvent();
        RegisterCloseButtonEvent(OnCancelWait);
    }

    public override void Close()
    {
        StopWaiting();
        base.Close();
    }

    // The caller is still covered at this moment and could not close itself; a frame later it is current again.
    public override void OnPopupClosed() => Timers.AfterFrames(1, Answer, PopupLibrary.Instance);

    protected override void OnDestroy()
    {
        StopWaiting();
        base.OnDestroy();
    }

    private void StopWaiting()
    {
        if (resultCallback is not null && GoogleMobileAdsManager.HasInstance)
            GoogleMobileAdsManager.Instance.RemoveRVOnLoadCallback(OnAdLoadedCallback);
    }

    private void Answer()
    {
        try
        {
            resultCallback?.Invoke(adResult);
        }
        catch (Exception exception)
        {
            myLog.LogError("Error OnPopupClosed : {0}", exception.Message);
            EngineLog.Exception(exception);
        }
    }
}
