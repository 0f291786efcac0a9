namespace Seabrook.Game.Pieces;

/// <summary>Chooses where a boomerang flies, by the game mode and the goals that are still open.</summary>
/// <param name="ownCell">The cell that the boomerang stands in, which is never chosen.</param>
/// <param name="launchCell">The cell that it flies from, whether it stands there or not.</param>
public sealed class BoomerangTargets(TileSlot? ownCell, TileSlot? launchCell)
{
    private readonly MapDataManager _map = MapDataManager.Instance;
    private readonly IngameDataStorage _level = IngameDataStorage.Instance;

    private IEnumerable<TileSlot> OtherCells => _map.GetAllSlots().Where(cell => cell != ownCell);

    public TileSlot? GetTargetBYOrderOfpriority() => _level switch
    {
        { IsSpashMode: true } => GetSplashModeTarget(),
        { IsBringDownMode: true } => GetBringDownTarget(),
        { IsTileMode: true } => GetTileModeTarget(),
        { IsCollectMode: true } => GetCollectingModeTarget(),
        _ => GetDefaultModeTarget(),
    };

    /// <summary>From a painted cell, somewhere that still needs paint.</summary>
    public TileSlot? GetSplashModeTarget()
    {
        if (!_map.IsSplashTile(launchCell) || AnyOf(OtherCells.Where(NeedsPaint)) is not { } target)
            return GetDefaultModeTarget();

        target.isAlreadyBoomerangTarget = true;
        return target;

        bool NeedsPaint(TileSlot cell) =>
            cell is { currentState: TILE_SLOT_STATE.OPEN, isAlreadyBoomerangTarget: false }
            && !_map.IsSplashTile(cell) && CanTargetTile(cell) && cell.getBlock() is not BlockMix;
    }

    /// <summary>A covered flamingo, or else what is in a flamingo's way.</summary>
    public TileSlot? GetBringDownTarget()
    {
        var flamingos = _map.GetAllSlots().FindAll(cell => cell.getBlock() is BlockFlamingo);
        CollectionUtil.Shuffle(flamingos);
        return flamingos.Find(cell => cell.GetBlockCover() is not null && CanTargetBlock(cell))
            ?? flamingos.SelectMany(CellsBelow).FirstOrDefault(cell => cell != ownCell && CanTargetTile(cell) && CanTargetBlock(cell))
            ?? GetDefaultModeTarget();

        IEnumerable<TileSlot> CellsBelow(TileSlot top) => Enumerable.Range(1, top.row).Select(depth => _map[top.col, top.row - depth]);
    }

    /// <summary>Ice, and for choice ice that one more hit will clear.</summary>
    public TileSlot? GetTileModeTarget()
    {
        var iced = OtherCells.Where(cell =>
            cell.GetConnectedTileCover() is TileHideCover && cell.getBlock() is not { WasBooTargeted: true });
        return AnyOf(iced.Where(cell => cell.GetConnectedTileCover() is TileHideCover { hp: 1 })) ?? AnyOf(iced) ?? GetDefaultModeTarget();
    }

    public TileSlot? GetCollectingModeTarget() => AnyOf(OtherCells.Where(HoldsOpenGoal)) ?? GetDefaultModeTarget();

    public TileSlot? GetDefaultModeTarget() =>
        GetGoalTarget() ?? GetObstacleTarget() ?? GetGenralBlockTarget() ?? GetSpecialBlockTarget() ?? GetRandomTarget();

    /// <summary>An open goal, an obstacle before a special before a coloured block; one that nothing else is about to hit first.</summary>
    public TileSlot? GetGoalTarget() => AnyGoal(inLockedCells: false) ?? AnyGoal(inLockedCells: true);

    public TileSlot? GetObstacleTarget() => AnyOf(_map.GetObstacleSlots().Where(cell => CanTargetBlockCover(cell) || CanTargetBlock(cell)));

    public TileSlot? GetGenralBlockTarget() => AnyOf(_map.GetAllGeneralBlockTiles().Where(CanTargetBlock));

    public TileSlot? GetSpecialBlockTarget() => AnyOf(_map.GetAllSpecialBlockTiles().Where(CanTargetBlock));

    public TileSlot? GetRandomTarget() => AnyOf(OtherCells.Where(cell => !cell.IsSleep && !cell.IsEmpty()));

    public bool CanTargetBlock(TileSlot slot) => CanTarget(slot, slot.getBlock());

    public bool CanTargetBlockCover(TileSlot slot) => CanTarget(slot, slot.GetBlockCover());

    public bool CanTargetTile(TileSlot slot) => slot.GetConnectedTile() is null or { CanBoomerangTarget: true };

    private bool CanTarget(TileSlot cell, Block? piece) =>
        piece is { WasBooTargeted: false, CanBoomerangTarget: true }
        && !cell.isAlreadyBoomerangTarget
        && !_level.IsCollectingComplete(piece.GoalCode);

    private bool HoldsOpenGoal(TileSlot cell) =>
        !cell.isAlreadyBoomerangTarget
        && cell.getBlock() is { WasBooTargeted: false, specData.goal_code: var goal }
        && _level.IsGoalBlock(goal)
        && !_level.IsCollectingComplete(goal);

    // A locked cell is about to be hit or emptied by something else, so what stands there is taken without the boomerang.
    private static bool IsLocked(TileSlot cell) => cell.currentState == TILE_SLOT_STATE.LOCK;

    private TileSlot? AnyGoal(bool inLockedCells) =>
        AnyGoal<BlockObstacle>(inLockedCells) ?? AnyGoal<SpecialBlock>(inLockedCells) ?? AnyGoal<GeneralBlock>(inLockedCells);

    private TileSlot? AnyGoal<T>(bool inLockedCells) =>
        AnyOf(OtherCells.Where(cell => cell.getBlock() is T && IsLocked(cell) == inLockedCells && HoldsOpenGoal(cell)));

    private TileSlot? AnyOf(IEnumerable<TileSlot> cells)
    {
        var candidates = cells.Where(cell => cell != ownCell).ToList();
        var free = candidates.FindAll(cell => !IsLocked(cell));
        return (free.Count > 0 ? free : candidates) is { Count: > 0 } pool ? Rng.Pick(pool) : null;
    }
}
