namespace Seabrook.Game.Ads;

/// <summary>The reward for one ad of the daily offer.</summary>
public sealed class DailyRewardItemInfo
{
    public int step;
    public int iid;
    public int cnt;

    public Reward Reward => new((EnumRewardItem)iid, cnt);

    public string AmountText => Reward.IsTimed ? $"{cnt / 60} min" : $"x{cnt}";
}
