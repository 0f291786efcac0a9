namespace Seabrook.Game.Pieces;

/// <summary>A pipe tile's place in its vertical run.</summary>
public enum TILE_PIPE_POS
{
    ONLY,
    TOP,
    MID,
    BOT,
}
