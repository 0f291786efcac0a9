namespace Seabrook.Game.Ads;

/// <summary>What the ad gateway asks of a mediation.</summary>
public abstract class AbstractAdsMediation
{
    public virtual void InitAD()
    {
    }

    public virtual void RemoveRVOnLoadCallback(EventHandler onAdLoadedCallback)
    {
    }

    public virtual bool IsReadyRewardAD(EventHandler? onAdLoadedCallback) => true;

    public virtual void RewardADRequest(string adType, Action<bool> resutlCallback)
    {
    }

    public virtual void RewardADRequest(string adType, Action<bool> resutlCallback, Action? rvLoadedCallback)
    {
    }

    public virtual void ShowInterstitial(EventHandler? onComplete)
    {
    }

    /// <summary>Keeps the ads asked for so far from answering their callers; see <see cref="GoogleMobileAdsManager.ForgetCallers"/>.</summary>
    public virtual void ForgetCallers()
    {
    }
}
