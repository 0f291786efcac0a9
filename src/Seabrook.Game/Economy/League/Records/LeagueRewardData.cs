namespace Seabrook.Game.Economy;

/// <summary>The result of a finished league.</summary>
public sealed class LeagueRewardData
{
    public bool success;
    public bool reward_available;
    public int code;

    /// <summary>The player's tier change: 1 up, -1 down, 0 stay.</summary>
    public int result_raise;

    public int remain_time;
    public LeagueRewardInfo myRewardInfo = new();
    public LeagueRewardInfo[] rewardInfo = [];
    public List<LeagueRewardListData> rankInfo = [];
}
