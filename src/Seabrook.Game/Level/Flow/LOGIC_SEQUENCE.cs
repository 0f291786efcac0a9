namespace Seabrook.Game.Level;

/// <summary>The steps of a turn. One <see cref="IFlowController"/> serves each.</summary>
public enum LOGIC_SEQUENCE
{
    MATCHING,
    SPECIAL_BLOCK,
    SPECIAL_BLOCK_MAKE,
    MIX_BLOCK_MAKE,
    DROP,
    SHUFFLE,
    LEVEL_RESULT_CHECK,
    TURNCOMPLETE,
}
