namespace Seabrook.Game.Ads;

/// <summary>The reward for one ad of the daily offer.</summary>
public sealed class DailyRewardItemInfo
{
    public int step;
    public int iid;
    public int cnt;

    public Reward Reward => new((EnumRewardItem)iid, cnt);

    /// <summary>"x100" for things; for what is unlimited for a time, what it is as well, since its picture alone does not say.</summary>
    public string AmountText => Reward switch
    {
        { IsUnlimitedLife: true } => LocalizationText.Format("Daily_Ad_Free_Lives", cnt / 60),
        { UnlimitedBooster: { } booster } => LocalizationText.Format($"Daily_Ad_Free_{booster}", cnt / 60),
        _ => $"x{cnt}",
    };
}
