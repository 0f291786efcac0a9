namespace Seabrook.Game.Pieces;

/// <summary>A rocket and a boomerang: three boomerangs, and the rocket as it was.</summary>
public sealed class BlockRocketBoomerang : BlockMix
{
    private BLOCK_ROCKET_DIRECTION _rocketDirection;

    public void SetDirection(int dir) => _rocketDirection = (BLOCK_ROCKET_DIRECTION)dir;

    public override void Run()
    {
        Attack();
        DestroyFromTile();
    }

    public override void Attack()
    {
        LaunchBoomerangs();
        SpawnRocket(_rocketDirection).Run(col, row);
    }
}
