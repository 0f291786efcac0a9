namespace Seabrook.Game.Pieces;

/// <summary>A piece laid over a block. It belongs to the block, not to the cell, and shields it until it breaks.</summary>
public abstract class BlockCover : BlockObstacle
{
    protected Block? _connectedBlock;

    public override void ShowFromPool()
    {
        _connectedBlock = null;
        base.ShowFromPool();
    }

    public virtual void ConnectedParentBlock(Block block) => _connectedBlock = block;

    /// <summary>
    /// For a block that has just been freed and may already stand in a run: call the result when it is to be looked at. The turn
    /// stays open until then, so that the cascade belongs to the move that caused it. Ask before the cover goes back to its pool.
    /// </summary>
    protected Action PendingComboCheck(TileSlot cell)
    {
        var hold = HoldDrop();
        return () =>
        {
            using (hold)
                cell.ComboCheck();
        };
    }
}
