namespace Seabrook.Game.Board;

/// <summary>Whether a cell takes part in play.</summary>
public enum TILE_SLOT_STATE
{
    OPEN,

    /// <summary>An effect is working on the cell: nothing falls into it and the board is not settled.</summary>
    LOCK,

    /// <summary>Visible but out of play, as under a pipe. Blocks fall through it.</summary>
    SLEEP,

    /// <summary>No cell at all.</summary>
    BLOCKING,
}
