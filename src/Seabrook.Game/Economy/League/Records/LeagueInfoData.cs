namespace Seabrook.Game.Economy;

/// <summary>Where the player stands with the current league.</summary>
public sealed class LeagueInfoData
{
    public bool join_available;

    /// <summary>The result of a finished league waits to be fetched.</summary>
    public bool reward_available;

    public int league_point;
    public int remain_time;

    /// <summary>The highest tier that is open, counted from 1.</summary>
    public int league_max_grade;

    public int next_league_remain_time;
    public bool joined;
}
