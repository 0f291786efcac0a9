namespace Seabrook.Game.Pieces;

/// <summary>A UFO and a boomerang. A boomerang that is there already flies off and leaves a new one behind.</summary>
public sealed class BlockUFO_Boomerang : BlockUFOMix<BlockBoomerang>
{
    public override void Attack() => Attack(CreatTheBoomerang, RunBoomerangs);

    private BlockBoomerang CreatTheBoomerang(Block block)
    {
        // A cover that does not match shields its boomerang from the swap, as it does from everything else.
        if (block is BlockBoomerang { IsMatchingBlock: false } shielded)
            return Enlist(shielded);

        var boomerang = Spawn<BlockBoomerang>(GameDefine.BOOMERANG, Matching_Code);
        boomerang.currentState = BLOCK_STATE.SUPER;
        return Enlist(SwapIn(block, boomerang));
    }

    private void RunBoomerangs() => FireInTurn(boomerang => boomerang.Run(), LayersBoomerangsRelease);

    private void LayersBoomerangsRelease() => ReleaseCovered();
}
