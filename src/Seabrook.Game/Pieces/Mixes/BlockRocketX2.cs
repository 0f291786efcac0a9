/*
 * Launches both rockets from the mix's own column and row before DestroyFromTile takes the mix off
 * that cell.
 */
namespace Seabrook.Game.Pieces;

/// <summary>Two rockets: a column and a row.</summary>
public sealed class BlockRocketX2 : BlockMix
{
    public override void Run()
    {
        Attack();
        DestroyFromTile();
    }

    public override void Attack()
    {
        SpawnRocket(BLOCK_ROCKET_DIRECTION.COL).Run(col, row);
        SpawnRocket(BLOCK_ROCKET_DIRECTION.ROW).Run(col, row);
    }
}
