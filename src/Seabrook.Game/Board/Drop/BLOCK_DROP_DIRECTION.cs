namespace Seabrook.Game.Board;

/// <summary>Straight down, or down and one column to a side.</summary>
public enum BLOCK_DROP_DIRECTION
{
    UNDER,
    LEFT,
    RIGHT,
}
