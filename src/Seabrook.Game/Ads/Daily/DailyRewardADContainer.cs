namespace Seabrook.Game.Ads;

/// <summary>The daily offer of rewards for watched ads, and how far the player has got with it.</summary>
public sealed class DailyRewardADContainer
{
    public const int MaxWatchCount = 3;

    public const int FirstOfferedLevel = 8;

    public int code;
    public ADInfoData? ADInfo;

    /// <summary>The end of the offer. Only a login answer sets it, so an offer read from the cached save is over.</summary>
    public DateTime ExpireDate { get; private set; }

    public ReactiveProperty<int> watchedCount { get; } = new();

    public void InitData()
    {
        if (ADInfo is null)
            return;

        watchedCount.Value = ADInfo.nowStep;
        ExpireDate = Time.LocalNow.AddSeconds(ADInfo.remainTime);
    }

    public bool IsDailyRewardADAvailable() =>
        DataManager.UserInfo.ev_dailyADInfo is not null
        && ExpireDate > Time.LocalNow
        && DataManager.MyInfo.current_game_level >= FirstOfferedLevel
        && ADInfo is { nowStep: < MaxWatchCount };

    /// <summary>The reward for an ad, counted from 0; none if the server's list is too short or names something unknown.</summary>
    public DailyRewardItemInfo? RewardAt(int index) =>
        ADInfo?.rewardInfo.ElementAtOrDefault(index) is { } item && RewardItemSpecDataStorage.Instance.GetSpec(item.iid) is not null
            ? item
            : null;

    public void OnWatchComplete()
    {
        if (watchedCount.Value < MaxWatchCount)
            watchedCount.Value++;
    }
}
