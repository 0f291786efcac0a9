namespace Seabrook.Game.Pieces;

/// <summary>A UFO and a TNT.</summary>
public sealed class BlockUFO_TNT : BlockUFOMix<BlockTNT>
{
    public override void Attack() => Attack(CreatTheTNT, RunTNTs);

    // The cell is painted first: a TNT that is being held does not match, and so would keep the paint off.
    private BlockTNT CreatTheTNT(Block block)
    {
        var tnt = Enlist(block as BlockTNT ?? SwapIn(block, Spawn<BlockTNT>(GameDefine.TNT, Matching_Code)));
        if (tnt.GetBlockCover() is null)
            tnt.currentState = BLOCK_STATE.SUPER;
        return tnt;
    }

    private void RunTNTs() => FireInTurn(tnt => tnt.OnAttackFromWild(), LayerdTntsRelease);

    // One that has lost its cover and been set off meanwhile stays lit.
    private void LayerdTntsRelease() => ReleaseCovered(except: tnt => tnt.IsDigging);
}
