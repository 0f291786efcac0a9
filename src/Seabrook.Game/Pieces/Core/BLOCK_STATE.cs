namespace Seabrook.Game.Pieces;

/// <summary>What a block is doing. Only an idle block can be matched.</summary>
public enum BLOCK_STATE
{
    IDLE,

    /// <summary>Matched or hit, and on its way out.</summary>
    ON_DAMAGE,

    /// <summary>A special block that is firing.</summary>
    ON_ATTACK,

    /// <summary>A special block that waits to fire and ignores hits meanwhile.</summary>
    SUPER,
}
