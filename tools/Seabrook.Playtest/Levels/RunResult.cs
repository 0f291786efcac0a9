namespace Seabrook.Playtest;

/// <summary>How a level that the bot played came to its end.</summary>
public enum RunResult
{
    Won,
    Lost,

    /// <summary>A turn never ended, or an idle board had no legal move.</summary>
    Stuck,

    /// <summary>The game found the record malformed and would not start it.</summary>
    Refused,
}
