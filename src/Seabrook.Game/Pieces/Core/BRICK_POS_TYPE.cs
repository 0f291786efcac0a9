namespace Seabrook.Game.Pieces;

/// <summary>A brick's place among the bricks beside it.</summary>
public enum BRICK_POS_TYPE
{
    ONLY,
    MID,
    LEFT,
    RIGHT,
}
