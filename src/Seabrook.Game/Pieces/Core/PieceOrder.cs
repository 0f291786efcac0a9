namespace Seabrook.Game.Pieces;

/// <summary>The sorting orders of the board's pieces.</summary>
public static class PieceOrder
{
    /// <summary>In the tile layer, over the chequer.</summary>
    public const int Floor = 2;

    public const int Ice = Floor + 1;

    /// <summary>In the block layer, over a block even when the player has picked it up.</summary>
    public const int Cover = 4;
}
