namespace Seabrook.Game.Pieces;

/// <summary>Moves the pieces of one cell to another sorting layer.</summary>
public sealed class LayerChangerIngameObject : Behaviour
{
    private TileSlot? _targetSlot;

    public Block? targetBlock { get; private set; }

    public Block? targetBlockCover { get; private set; }

    public Tile? targetTile { get; private set; }

    public Tile? targetTileCover { get; private set; }

    /// <summary>Moves the cell's block, and makes this the cell that the other operations work on.</summary>
    public void LayerChange(TileSlot? target, string layerName, int order)
    {
        if (target is null)
            return;

        _targetSlot = target;
        targetBlock = Move(target.getBlock(), layerName, order);
    }

    public void ChangeTileLayer(string layerName, int order) => targetTile = Move(_targetSlot?.GetConnectedTile(), layerName, order);

    public void ChangeTileCoverLayer(string layerName, int order) =>
        targetTileCover = Move(_targetSlot?.GetConnectedTileCover(), layerName, order);

    public void ChangeBlockCoverLayer(string layerName, int order) =>
        targetBlockCover = Move(_targetSlot?.GetBlockCover(), layerName, order);

    private static T? Move<T>(T? piece, string layerName, int order)
        where T : Piece
    {
        piece?.ChangeLayer(layerName, order);
        return piece;
    }
}
