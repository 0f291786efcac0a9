/*
 * Ties one goal to the rectangle of cells it lies under. Attaching fills the cell list from the
 * ranges, which a subclass must set beforehand; CheckAllCoverBroken reads that list and calls
 * Collecting once no cell has a cover.
 */
namespace Seabrook.Game.Pieces;

/// <summary>Something hidden under the ice of a rectangle of cells. It is attached to the top-left one.</summary>
public class TileHideGoal : Tile
{
    protected readonly List<TileSlot> _connectedAllSlots = [];

    public int ColRange { get; protected set; } = 1;

    public int RowRange { get; protected set; } = 1;

    public override void OnAttchedTile(TileSlot tile)
    {
        (col, row) = (tile.col, tile.row);
        for (var right = 0; right < ColRange; right++)
        {
            for (var down = 0; down < RowRange; down++)
            {
                // Rows count down from the top: a 4 by 2 goal at column 3, row 5 takes columns 3
                // to 6 in rows 5 and 4.
                if (tile.Map.getTileSlot(col + right, row - down) is not { } cell)
                    continue;

                _connectedAllSlots.AddUnique(cell);
                cell.ConnectTileModeGoalTle(this);
            }
        }
    }

    public void CheckAllCoverBroken()
    {
        // An empty list passes as well, so Collecting must cope with being called when no cell is
        // linked.
        if (_connectedAllSlots.TrueForAll(cell => cell.GetConnectedTileCover() is null))
            Collecting();
    }

    public virtual void Collecting() { }

    public virtual void ReplacePos() { }
}
