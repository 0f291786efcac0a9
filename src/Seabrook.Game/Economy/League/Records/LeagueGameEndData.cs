namespace Seabrook.Game.Economy;

/// <summary>What a finished level did to the player's league.</summary>
public sealed class LeagueGameEndData
{
    public bool reward_available;
    public int remain_time;
    public int addedLeaguePoint;

    /// <summary>This level is the one that joined the player to the league.</summary>
    public bool justJoin;

    public bool joined;
}
