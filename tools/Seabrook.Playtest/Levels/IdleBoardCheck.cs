/*
 * Looks over the waiting board through the game's singletons and yields one line of text for each
 * fault, so an empty sequence means a sound board. Faults goes from drop locks to cells, then to
 * active blocks and goals, and FaultOf judges a single cell. The cell pass also gathers the held
 * pieces that both later passes compare against, so it has to come first.
 */
namespace Seabrook.Playtest;

/// <summary>What must hold whenever the board waits for a move.</summary>
public static class IdleBoardCheck
{
    private const float Tolerance = 0.01f;

    /// <summary>The goals that nothing supplies once the level has begun.</summary>
    public static IReadOnlyList<string> CountedGoals { get; } = ["ot", "ocu", "opo", "och", "obu", "oro", "oac"];

    /// <summary>
    /// Runs lazily: the board is read as the result is enumerated, so enumerate it before the game
    /// steps on.
    /// </summary>
    public static IEnumerable<string> Faults()
    {
        foreach (var holder in DropController.Instance.LockHolders)
            yield return $"{holder} holds the drop";

        // Nullable because empty cells and missing covers put null in the set, which the goal
        // count below skips through block?.
        var held = new HashSet<Block?>();
        foreach (var cell in MapDataManager.Instance.GetAllSlots())
        {
            held.UnionWith([cell.getBlock(), cell.GetBlockCover()]);
            if (FaultOf(cell) is { } fault)
                yield return $"cell {cell.col},{cell.row} ({cell.code}) {fault}";
        }

        foreach (var block in BlockFactory.Instance.ActivatedBlocks)
        {
            if (!held.Contains(block) && block.GetCurrentLayer() != GameDefine.BLOCK_COLLECT_MOVE_LAYER)
                yield return $"{block.code} is out of its pool, in no cell and not flying to a goal";
        }

        // A piece that leaves the board uncounted can make its level impossible.
        foreach (var (goal, left) in IngameDataStorage.Instance.collectGoals)
        {
            // With 3 left to collect and only 2 such pieces or covers held, the goal is reported.
            if (CountedGoals.Contains(goal) && held.Count(block => block?.GoalCode == goal) < left)
                yield return $"the goal {goal} needs more than the board holds";
        }
    }

    /// <summary>
    /// The first matching arm wins, so a cell reports one fault at most. The lock is tested before
    /// null because an empty cell can be locked too, and the arms after null can rely on a piece
    /// being there.
    /// </summary>
    private static string? FaultOf(TileSlot cell) => cell.getBlock() switch
    {
        _ when cell.currentState == TILE_SLOT_STATE.LOCK => "is locked",
        null => null,
        _ when !cell.IsInPlay => "is out of play and holds a piece",
        { IsReturnedPool: true } => "holds a pooled piece",
        var block when block.getConnectedSlot() != cell => "holds a piece of another cell",
        var block when cell.DistanceTo(block) > Tolerance => "holds a piece that lies elsewhere",
        { currentState: not BLOCK_STATE.IDLE } block => $"holds a piece in state {block.currentState}",
        { WasBooTargeted: true } => "holds a piece that still waits for a boomerang",
        (GeneralBlock or SpecialBlock) and var block when block.GetIcon() is not { Enabled: true } => "holds an invisible block",
        BlockFlamingo when cell.GetConnectedTile() is TileWater => "holds a flamingo that was not collected",
        { IsDropEnableBlock: true } when cell.Map.getTileSlot(cell.col, cell.row - 1) is { IsInPlay: true } below && below.IsEmpty() =>
            "holds a piece that has not fallen",
        { Node.IsActiveInWorld: false } => "holds a piece that is switched off",
        _ => null,
    };
}
