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
    /// The end of the round in Unix seconds, fixed as the login answer's countdown starts, or 0 before then. The record is the one that
    /// the server sends, but only the device's save holds this: it is cleared as an answer is installed, so that an end that came with
    /// it is never taken. A run whose login fails then ends the event where the round ends, not <see cref="remainEnd"/> after its start.
    /// </summary>
    public long endDate;
}
