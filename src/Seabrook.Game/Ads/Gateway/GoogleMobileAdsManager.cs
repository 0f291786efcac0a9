namespace Seabrook.Game.Ads;

/// <summary>The game's one door to rewarded ads and interstitials. Buttons go through <see cref="RewardAdCall"/>.</summary>
public sealed class GoogleMobileAdsManager : Singleton<GoogleMobileAdsManager>
{
    private AbstractAdsMediation? targetMediation;

    private AbstractAdsMediation Mediation => targetMediation ?? throw new InvalidOperationException("InitAD has not been called.");

    /// <summary>Starts the mediation. A restart of the game finds it running and keeps it, so the SDK never has two listeners.</summary>
    public void InitAD(MEDIATION_TYPE mediationType)
    {
        if (mediationType == MEDIATION_TYPE.APPLOVIN_MAX)
            targetMediation ??= new AppLovinMaxMediation(this) { eventHandlerMax = EventHandlerMaxCallback };
        targetMediation?.InitAD();
    }

    /// <param name="onAdLoadedCallback">When the answer is no, called once as soon as an ad has loaded.</param>
    public bool IsReadyRewardAD(EventHandler? onAdLoadedCallback = null) => Mediation.IsReadyRewardAD(onAdLoadedCallback);

    public void RemoveRVOnLoadCallback(EventHandler onAdLoadedCallback) => Mediation.RemoveRVOnLoadCallback(onAdLoadedCallback);

    /// <param name="resutlCallback">Told once whether the player earned the reward.</param>
    public void RewardADRequest(Enum_AD_Type adType, Action<bool> resutlCallback) =>
        Mediation.RewardADRequest(TypeAssist.ToADTypeString(adType), resutlCallback);

    public void RewardADRequest(Enum_AD_Type adType, Action<bool> resutlCallback, Action? rvLoadedCallback) =>
        Mediation.RewardADRequest(TypeAssist.ToADTypeString(adType), resutlCallback, rvLoadedCallback);

    /// <param name="onComplete">Called once: with a sender after an interstitial was closed, without one when none could be shown.</param>
    public void ShowInterstitial(EventHandler? onComplete) => Mediation.ShowInterstitial(onComplete);

    /// <summary>
    /// Keeps the ad on screen, if any, from answering its caller, as the game restarts: the answer would act on a scene that is gone,
    /// with the next player's save. The ad stays until the player closes it, as the platform's own would, and then answers no one.
    /// </summary>
    public void ForgetCallers() => targetMediation?.ForgetCallers();

    private static void EventHandlerMaxCallback(string step, string type)
    {
        switch (step)
        {
            case nameof(Enum_AD_Step.AD_Start) or nameof(Enum_AD_Step.AD_Not_Ready) or nameof(Enum_AD_Step.AD_to_game):
                AppEventManager.AppEvent_REWARD_AD_WATCHING_STARTED(Enum.Parse<Enum_AD_Step>(step), type);
                break;
            case nameof(Enum_AD_Step.AD_Complete):
                AppEventManager.AppEvent_REWARD_AD_WATCHING_COMPLETED(type);
                break;
        }
    }
}
