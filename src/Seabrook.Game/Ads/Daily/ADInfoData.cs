namespace Seabrook.Game.Ads;

/// <summary>The server's daily offer of rewards for watched ads.</summary>
public sealed class ADInfoData
{
    /// <summary>The ads already watched today.</summary>
    public int nowStep;

    /// <summary>The rewards in the order they are earned.</summary>
    public List<DailyRewardItemInfo> rewardInfo = [];

    public int remainTime;
}
