/*
 * Lists its targets before it damages the first, and paints each one too if the mix's own cell was
 * painted at the start. When no piece matches its colour, the mix stays on the board.
 */
namespace Seabrook.Game.Pieces;

/// <summary>Hits every piece of its colour at once, without any show.</summary>
public sealed class BlockUFOGeneral : BlockUFOMix
{
    public override void Attack()
    {
        currentState = BLOCK_STATE.ON_ATTACK;
        var paints = Map.IsSplashTile(HomeCell);
        var targets = GetTargets();
        foreach (var cell in targets)
        {
            cell.OnDamageBy(this);
            if (paints)
                cell.AddSplashTile(isLevelStartTime: false);
        }

        if (targets.Count > 0)
            DestroyFromTile();
    }

    public List<TileSlot> GetTargets() =>
        Map.InReadingOrder.FindAll(cell => cell.getBlock() is { IsMatchingBlock: true } && cell.Matching_code == Matching_Code);
}
