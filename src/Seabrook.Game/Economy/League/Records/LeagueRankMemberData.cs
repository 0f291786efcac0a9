namespace Seabrook.Game.Economy;

/// <summary>A member of the running league.</summary>
public sealed class LeagueRankMemberData : LeagueMemberData
{
    /// <summary>The tier change this place would bring now: 1 up, -1 down, 0 stay.</summary>
    public int expected_league_result;
}
