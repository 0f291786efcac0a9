namespace Seabrook.Game.Pieces;

/// <summary>A UFO and a TNT.</summary>
public sealed class BlockUFO_TNT : BlockUFOMix<BlockTNT>
{
    protected override BlockTNT MakeSpecial(TileSlot cell)
    {
        var tnt = cell.getBlock() as BlockTNT ?? SwapIn(cell, Spawn<BlockTNT>(GameDefine.TNT, Matching_Code));
        if (tnt.GetBlockCover() is null)
            tnt.currentState = BLOCK_STATE.SUPER;
        return tnt;
    }

    protected override void Fire(BlockTNT special) => special.OnAttackFromWild();
}
