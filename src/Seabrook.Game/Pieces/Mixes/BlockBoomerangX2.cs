/*
 * Launches at 0, 0.05 and 0.1 seconds and leaves the board at 0.1, because WhileOnBoard drops a
 * launch once the mix is back in the pool.
 */
namespace Seabrook.Game.Pieces;

/// <summary>Two boomerangs: three fly, one after another.</summary>
public sealed class BlockBoomerangX2 : BlockMix
{
    private const float LaunchInterval = 0.05f;

    public override void Attack()
    {
        for (var index = 0; index < BoomerangsPerMix; index++)
            Defer(index * LaunchInterval, WhileOnBoard(LaunchBoomerang));
        Defer((BoomerangsPerMix - 1) * LaunchInterval, DestroyFromTile);
    }
}
