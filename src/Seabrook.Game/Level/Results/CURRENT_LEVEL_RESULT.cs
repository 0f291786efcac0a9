namespace Seabrook.Game.Level;

/// <summary>How far the level being played is from its end.</summary>
public enum CURRENT_LEVEL_RESULT
{
    /// <summary>The level is being played.</summary>
    DEFAULT,

    /// <summary>Won; the popup waits for pieces that are still flying.</summary>
    SUCCESS,

    /// <summary>Out of moves; the popup waits for pieces that are still flying.</summary>
    FAIL,

    /// <summary>A result popup is up.</summary>
    END,
}
