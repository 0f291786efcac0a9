namespace Seabrook.Game.Pieces;

/// <summary>The ways in which specials and mixes hit cells.</summary>
public static class Strikes
{
    /// <summary>Hits the cell, painting it first if the attack carries splash.</summary>
    public static void Strike(this TileSlot cell, Block attacker, bool paints)
    {
        if (paints)
            cell.AddSplashTile(isLevelStartTime: false);
        cell.OnDamageBy(attacker);
    }

    /// <summary>
    /// Clears a row or column outward from a cell, both ways at once, one cell each <see cref="GameDefine.ROCKET_INTERVAL"/>. A bare
    /// cushion is the last cell hit on its side. Splash is carried on from the origin, or else from the first painted cell met.
    /// </summary>
    /// <param name="firstDistance">How far from the origin the first cells lie.</param>
    /// <param name="lockTime">How long each cell stays locked after its hit.</param>
    /// <returns>The cells that will be hit.</returns>
    public static List<TileSlot> Sweep(this TileSlot origin, Block attacker, BLOCK_ROCKET_DIRECTION line, int firstDistance, float lockTime)
    {
        var map = origin.Map;
        var (colStep, rowStep) = line == BLOCK_ROCKET_DIRECTION.ROW ? (1, 0) : (0, -1);
        var startsOnSplash = map.IsSplashTile(origin);
        var hasMetSplash = startsOnSplash;
        List<TileSlot> swept = [];

        SweepSide(1);
        SweepSide(-1);
        return swept;

        void SweepSide(int side)
        {
            var paints = startsOnSplash;
            for (var distance = firstDistance; CellAt(distance * side) is { } cell; distance++)
            {
                Schedule(cell, (distance - firstDistance) * GameDefine.ROCKET_INTERVAL, paints);
                if (!hasMetSplash && map.IsSplashTile(cell))
                    paints = hasMetSplash = true;
                if (cell.code == GameDefine.BLOCK_CUSHION && cell.GetBlockCover() is null)
                    break;
            }
        }

        TileSlot? CellAt(int steps) => map.getTileSlot(origin.col + (colStep * steps), origin.row + (rowStep * steps));

        void Schedule(TileSlot cell, float delay, bool paints)
        {
            swept.Add(cell);
            cell.Lock();
            attacker.Defer(delay, () =>
            {
                cell.LockByTime(lockTime);
                cell.Strike(attacker, paints);
            });
        }
    }
}
