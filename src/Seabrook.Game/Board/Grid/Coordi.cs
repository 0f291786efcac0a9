namespace Seabrook.Game.Board;

/// <summary>A position on the board: column 0 is the left one, row 0 the bottom one.</summary>
public readonly record struct Coordi(int col, int row)
{
    /// <summary>The centre of this cell in the board's own space.</summary>
    public Vector2 LocalPosition => new(col * GameDefine.TILE_COL_INTERVAL, row * GameDefine.TILE_ROW_INTERVAL);
}
