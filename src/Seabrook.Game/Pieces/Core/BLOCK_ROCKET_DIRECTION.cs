namespace Seabrook.Game.Pieces;

/// <summary>The line that a rocket clears.</summary>
public enum BLOCK_ROCKET_DIRECTION
{
    COL,
    ROW,
    LENGTH,
}
