namespace Seabrook.Playtest;

/// <summary>Weighs the moves on an idle board by what they make and by what they do for the level's goals.</summary>
public static class MoveJudge
{
    private const float GoalWorth = 3;
    private const float SpecialFiredWorth = 6;

    /// <summary>By <see cref="PossibleMove.Category"/>: a mix, a UFO, a TNT, a rocket, a boomerang and a plain run.</summary>
    private static readonly float[] CategoryWorth = [40, 20, 10, 8, 9, 0];

    private static IngameDataStorage Level => IngameDataStorage.Instance;

    public static float WorthOf(PossibleMove move)
    {
        List<TileSlot> cells = [.. move.Blocks.Select(block => block.getConnectedSlot()).OfType<TileSlot>()
            .Select(cell => cell == move.Partner && move.Category != HintController.MIX ? move.Cell : cell)];

        return CategoryWorth[move.Category]
            + move.Blocks.Sum(block => (IsWanted(block) ? 1 : 0) + (block is SpecialBlock ? SpecialFiredWorth : 0))
            + cells.Sum(WorthOfClearing)
            + cells.SelectMany(cell => cell.Map.getTileSlot4Dir(cell)).Distinct().Sum(WorthOfObstacle)
            + (cells.Exists(cell => cell.IsSplashTile) ? GoalWorth * cells.Count(cell => !cell.IsSplashTile) : 0);
    }

    /// <summary>What a hit on the cell itself would do.</summary>
    public static float WorthOfHitting(TileSlot cell) => WorthOfClearing(cell) + WorthOfObstacle(cell);

    private static bool IsWanted(Block? block) => block is not null && Level.collectGoals.GetValueOrDefault(block.GoalCode) > 0;

    // A low match stirs more of the board.
    private static float WorthOfClearing(TileSlot cell) => (0.05f * (GameDefine.MAX_ROW - cell.row))
        + (cell.GetConnectedTileCover() is null ? 0 : cell.GetTileModeGoalTile() is null ? 0.5f : GoalWorth)
        + (IsWanted(cell.GetBlockCover()) ? GoalWorth : 0)
        + (IsUnderAFlamingo(cell) ? GoalWorth : 0);

    private static float WorthOfObstacle(TileSlot cell) =>
        (cell.GetBlockCover() ?? cell.getBlock()) is IMatchingAroundObs and Block obstacle ? IsWanted(obstacle) ? GoalWorth : 1.5f : 0;

    private static bool IsUnderAFlamingo(TileSlot cell) => Level.IsBringDownMode
        && cell.Map.GetAllSlots().Exists(above => above.col == cell.col && above.row > cell.row && above.getBlock() is BlockFlamingo);
}
