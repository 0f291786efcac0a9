namespace Seabrook.Game.Pieces;

/// <summary>A TNT and a boomerang: three boomerangs, and a lit TNT that takes over the cell.</summary>
public sealed class BlockTNTBoomerang : BlockMix
{
    private string _tntColour = "";

    public override void SetMixTargetBlocks(Block selectedBlock, Block subBlock)
    {
        base.SetMixTargetBlocks(selectedBlock, subBlock);
        _tntColour = SourceColour<BlockTNT>();
    }

    public override void Run()
    {
        Attack();
        Sounds.Play(DefineValues.SFX_TNT_BOOMERANG);
    }

    public override void Attack()
    {
        LaunchBoomerangs();
        var cell = HomeCell;
        var tnt = Spawn<BlockTNT>(GameDefine.TNT, _tntColour);
        DestroyFromTile();
        cell.connectBlock(tnt);
        tnt.Run(cell.col, cell.row);
    }
}
