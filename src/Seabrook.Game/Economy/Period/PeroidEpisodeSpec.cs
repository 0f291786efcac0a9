namespace Seabrook.Game.Economy;

/// <summary>The time-limited episode event the player takes part in.</summary>
public sealed class PeroidEpisodeSpec
{
    /// <summary>Seconds until the event ends, as of the login answer.</summary>
    public int remainEnd;

    public int unlockLevel;

    /// <summary>The player's tickets.</summary>
    public int currency;

    /// <summary>How many reward steps the player has taken.</summary>
    public int rewardStep;

    public int episodeCode;

    /// <summary>
    /// The end of the round in Unix seconds, fixed as the login answer's countdown starts, or 0 before then. Only the device keeps it,
    /// so that a run whose login fails ends the event where the round ends, not <see cref="remainEnd"/> after its own start.
    /// </summary>
    public long endDate;
}
