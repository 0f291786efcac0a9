using System.Diagnostics.CodeAnalysis;

namespace Seabrook.Game.Board;

/// <summary>Where a block may fall to: straight down if it can, else around the corner of something that will never move.</summary>
public static class DropRules
{
    /// <summary>The share of the top speed that a diagonal slide may reach.</summary>
    private const float DiagonalSpeedLimit = 0.7f;

    /// <summary>Whether a falling block may end in this cell. A spawner's cell is filled by that spawner alone.</summary>
    public static bool IsFree([NotNullWhen(true)] TileSlot? cell) =>
        cell is { currentState: TILE_SLOT_STATE.OPEN, blockSpawner: null } && cell.IsEmpty();

    /// <summary>
    /// Walks down from a block's cell, through sleeping cells, to the lowest free one. A flamingo stops at the first water.
    /// </summary>
    public static StraightFall FindStraightFall(TileSlot from)
    {
        TileSlot? lowest = null;
        for (var row = from.row - 1; row >= GameDefine.CURRENT_MIN_ROW; row--)
        {
            var cell = from.Map[from.col, row];
            if (cell.IsSleep)
                continue;
            if (!IsFree(cell))
                return new(lowest, ReachesWater: false, MetLock: cell.currentState == TILE_SLOT_STATE.LOCK);

            lowest = cell;
            if (cell.GetConnectedTile() is TileWater && from.getBlock() is BlockFlamingo && IngameDataStorage.Instance.IsBringDownMode)
                return new(lowest, ReachesWater: true, MetLock: false);
        }

        return new(lowest, ReachesWater: false, MetLock: false);
    }

    /// <summary>The cell that a block may slide into on one side, or null.</summary>
    public static TileSlot? FindSlide(Block block, BLOCK_DROP_DIRECTION direction, bool yieldsToSpawners)
    {
        if (block.getConnectedSlot() is not { } from)
            return null;

        var col = from.col + ColumnStep(direction);
        var target = from.Map.getTileSlot(col, from.row - 1);
        if (!IsFree(target))
            return null;

        var side = from.Map[col, from.row];
        return IsFixed(side) || (CheckOnMyLine(from) && CheckOnNextToLine(side, block, yieldsToSpawners)) ? target : null;
    }

    /// <summary>Whether something that never moves stands anywhere above the cell.</summary>
    public static bool CheckOnMyLine(TileSlot cell)
    {
        for (var row = cell.row + 1; row <= GameDefine.CURRENT_MAX_ROW; row++)
        {
            if (IsFixed(cell.Map[cell.col, row]))
                return true;
        }

        return false;
    }

    /// <summary>Whether the column beside a sliding block is clear: no block is passing it, and none is still to come from above.</summary>
    public static bool CheckOnNextToLine(TileSlot side, Block slider, bool yieldsToSpawners)
    {
        var height = slider.Node.LocalPosition.Y;
        for (var row = GameDefine.CURRENT_MIN_ROW; row < side.row; row++)
        {
            if (side.Map[side.col, row].getBlock() is { } below && height <= below.Node.LocalPosition.Y + GameDefine.TILE_ROW_INTERVAL)
                return false;
        }

        return FindSource(side.Map, side.col, side.row, yieldsToSpawners) is not { } source || IsFixed(source);
    }

    /// <summary>From a cell upward, the first that decides what comes down the column: a wall, a block or a spawner.</summary>
    public static TileSlot? FindSource(MapDataManager map, int col, int row, bool countSpawners)
    {
        for (; map.getTileSlot(col, row) is { } cell; row++)
        {
            if (cell.currentState == TILE_SLOT_STATE.BLOCKING || !cell.IsEmpty() || (countSpawners && cell.blockSpawner is not null))
                return cell;
        }

        return null;
    }

    /// <summary>Whether the cell is a wall or holds a block that cannot fall.</summary>
    public static bool IsFixed(TileSlot cell) =>
        cell.currentState == TILE_SLOT_STATE.BLOCKING || cell.getBlock() is { IsDropEnableBlock: false };

    public static int ColumnStep(BLOCK_DROP_DIRECTION direction) => direction switch
    {
        BLOCK_DROP_DIRECTION.LEFT => -1,
        BLOCK_DROP_DIRECTION.RIGHT => 1,
        _ => 0,
    };

    /// <summary>Left then right, or right then left, so that a heap spreads evenly.</summary>
    public static (BLOCK_DROP_DIRECTION First, BLOCK_DROP_DIRECTION Second) SidesInRandomOrder() => Rng.Range(0, 2) == 1
        ? (BLOCK_DROP_DIRECTION.RIGHT, BLOCK_DROP_DIRECTION.LEFT)
        : (BLOCK_DROP_DIRECTION.LEFT, BLOCK_DROP_DIRECTION.RIGHT);

    /// <summary>The cell whose centre is at, or next below and left of, a position on the board.</summary>
    public static Coordi CellUnder(Vector2 position) =>
        new((int)MathF.Floor(position.X / GameDefine.TILE_COL_INTERVAL), (int)MathF.Floor(position.Y / GameDefine.TILE_ROW_INTERVAL));

    /// <summary>The cell that a fall enters after the one at <paramref name="current"/>.</summary>
    public static TileSlot? NextCell(MapDataManager map, Coordi current, BLOCK_DROP_DIRECTION direction) =>
        map.getTileSlot(current.col + ColumnStep(direction), current.row - 1);

    /// <summary>The speed after one more step of falling.</summary>
    public static float Accelerate(float speed, BLOCK_DROP_DIRECTION direction, IngameConfig config) =>
        MathF.Min(speed + config.Drop_ACC, config.DROP_MAX_SPEED * (direction == BLOCK_DROP_DIRECTION.UNDER ? 1f : DiagonalSpeedLimit));

    /// <summary>The height at which a block at <paramref name="x"/> rides on another one.</summary>
    public static float HeightAbove(Vector2 other, float x) =>
        other.Y + MathF.Sqrt(MathF.Abs(GameDefine.BLOCK_DROP_DISTANCE - (x - other.X) * (x - other.X)));
}
