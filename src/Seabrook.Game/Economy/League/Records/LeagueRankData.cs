namespace Seabrook.Game.Economy;

/// <summary>The ranking of the player's room and what each place would win, first place first.</summary>
public sealed class LeagueRankData
{
    public bool success;
    public List<LeagueRankMemberData> rankInfo = [];
    public LeagueRewardInfo[] rewardInfo = [];
}
