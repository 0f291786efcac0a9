namespace Seabrook.Game.Pieces;

/// <summary>Whether a TNT is between its two blasts.</summary>
public enum TNT_DIGGING_STATE
{
    IDLE,

    /// <summary>Blasted once, and waiting for the drop to settle.</summary>
    DIGGING,
}
