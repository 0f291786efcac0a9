namespace Seabrook.Game.Economy;

/// <summary>A member of a finished league.</summary>
public sealed class LeagueRewardListData : LeagueMemberData
{
    /// <summary>The member's tier change: 1 up, -1 down, 0 stay.</summary>
    public int league_result;
}
