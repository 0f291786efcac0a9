namespace Seabrook.Game.Pieces;

public enum TNT_DIGGING_STATE
{
    IDLE,

    /// <summary>Blasted once, and waiting for the drop to settle.</summary>
    DIGGING,
}
