namespace Seabrook.Game.Board;

/// <summary>Where a block is in its fall.</summary>
public enum BLOCK_DROP_STATE
{
    /// <summary>Resting in its cell.</summary>
    IDLE,

    DROP,
    ARRIVE,

    /// <summary>Arrived and bouncing.</summary>
    DROP_END,

    /// <summary>Held by another piece.</summary>
    PAUSE,

    /// <summary>Held, gliding onto the nearest cell.</summary>
    BREAK,

    /// <summary>Stopped above a locked cell, gliding onto the nearest cell.</summary>
    BREAK_OWNER,
}
