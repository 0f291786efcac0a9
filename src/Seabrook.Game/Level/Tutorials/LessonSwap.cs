namespace Seabrook.Game.Level;

/// <summary>
/// Whether the swap that a lesson's step asks for is there to be made. The steps are written against a level's cells, and a record
/// whose cells have since changed could ask for a swap that the board refuses, or one that no longer makes what the words promise;
/// such a step would hold the board for ever.
/// </summary>
internal static class LessonSwap
{
    /// <summary>
    /// True for a step that asks for no swap. Otherwise its two cells must be neighbours whose swap the board takes, and every lit
    /// cell besides them that holds a piece to be matched must be in the run or the mix that the swap makes.
    /// </summary>
    public static bool IsOnBoard(TutorialIngameData step)
    {
        if (step.is_action == 0)
            return true;

        var cells = TutorialCells.Find(step.finger_position);
        if (cells.Count < 2 || cells[0] is not { } from || cells[1] is not { } to || !AreNeighbours(from, to) || !SwapRules.CanSwap(from, to))
            return false;

        var made = new MoveFinder().FindAll(from.Map)
            .Where(move => (move.Cell, move.Partner) == (from, to) || (move.Cell, move.Partner) == (to, from))
            .SelectMany(move => move.Blocks)
            .ToHashSet();
        if (made.Count == 0)
            return false;

        var taught = TutorialCells.Find(step.blocker_position)
            .Where(cell => cell != from && cell != to)
            .Select(cell => cell?.getBlock());
        return taught.All(block => block is not { IsMatchingBlock: true } || made.Contains(block));
    }

    private static bool AreNeighbours(TileSlot a, TileSlot b) => Math.Abs(a.col - b.col) + Math.Abs(a.row - b.row) == 1;
}
