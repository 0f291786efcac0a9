namespace Seabrook.Game.Pieces;

/// <summary>What two specials become when they are swapped with each other. It runs once and leaves the board.</summary>
public abstract class BlockMix : SpecialBlock
{
    protected const int BoomerangsPerMix = 3;

    // The sources go back to the pool as soon as the mix is made, so they may be read only at the start.
    protected Block? _selectedBlock;
    protected Block? _subBlock;
    protected TileSlot? _selectedSlot;
    protected TileSlot? _subSlot;

    /// <param name="selectedBlock">The piece that the player moved, in whose cell the mix stands.</param>
    public virtual void SetMixTargetBlocks(Block selectedBlock, Block subBlock) => (_selectedBlock, _subBlock) = (selectedBlock, subBlock);

    public void SetMixTargetSlots(TileSlot selSlot, TileSlot subSlot) => (_selectedSlot, _subSlot) = (selSlot, subSlot);

    public override void Run() => Attack();

    public void DestroyFromTile() => _connectedSlot?.DestroyBlock();

    /// <summary>The colour of the source that is a <typeparamref name="T"/>.</summary>
    protected string SourceColour<T>() => (_selectedBlock is T ? _selectedBlock : _subBlock)?.Matching_Code ?? Matching_Code;

    /// <summary>A later step that is dropped if the level has ended, and taken the mix with it, by then.</summary>
    protected Action WhileOnBoard(Action step) => () =>
    {
        if (!IsReturnedPool)
            step();
    };

    protected BlockRocket SpawnRocket(BLOCK_ROCKET_DIRECTION direction)
    {
        var rocket = Spawn<BlockRocket>(GameDefine.ROCKET, Matching_Code);
        rocket.SetDirection(direction);
        rocket.SetIcon();
        return rocket;
    }

    protected void LaunchBoomerang() => Spawn<BlockBoomerang>(GameDefine.BOOMERANG, Matching_Code).Run(col, row);

    protected void LaunchBoomerangs()
    {
        for (var count = 0; count < BoomerangsPerMix; count++)
            LaunchBoomerang();
    }
}
