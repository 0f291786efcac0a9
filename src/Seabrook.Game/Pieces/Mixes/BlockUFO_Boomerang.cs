namespace Seabrook.Game.Pieces;

/// <summary>A UFO and a boomerang. A boomerang that is there already flies off and leaves a new one behind.</summary>
public sealed class BlockUFO_Boomerang : BlockUFOMix<BlockBoomerang>
{
    protected override BlockBoomerang MakeSpecial(TileSlot cell)
    {
        // A cover that does not match would not be put back on the new piece, and so would vanish without being counted.
        if (cell.getBlock() is BlockBoomerang { IsMatchingBlock: false } shielded)
            return shielded;

        var boomerang = Spawn<BlockBoomerang>(GameDefine.BOOMERANG, Matching_Code);
        boomerang.currentState = BLOCK_STATE.SUPER;
        return SwapIn(cell, boomerang);
    }

    protected override void Fire(BlockBoomerang special) => special.Run();
}
