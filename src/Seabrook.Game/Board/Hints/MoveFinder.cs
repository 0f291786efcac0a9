/*
 * Finds the moves a player could make by swapping each candidate pair in the grid's data, checking
 * for a run through either cell, and swapping the pair back. FindAll gathers the moves, and
 * FindBest keeps those with the lowest category, or an empty list when there are none. The scanner
 * and the three cell lists are reused by every check, so a result must be copied out before the
 * next check begins.
 */
namespace Seabrook.Game.Board;

/// <summary>Tries every swap on a settled board and says what each would make.</summary>
public sealed class MoveFinder
{
    private readonly RunScanner _scanner = new(MatchRule.AnyState);
    private readonly List<TileSlot> _row = [];
    private readonly List<TileSlot> _column = [];
    private readonly List<TileSlot> _square = [];

    /// <summary>Every move, from the top left of the board. A swap that makes two runs is listed twice.</summary>
    public List<PossibleMove> FindAll(MapDataManager map)
    {
        List<PossibleMove> moves = [];
        foreach (var (first, second) in SwapRules.Pairs(map))
        {
            // A mix is judged on the unswapped pair and skips the run checks, so it is listed
            // once.
            if (SwapRules.CheckMixBlocks(first, second))
            {
                moves.Add(Move(HintController.MIX, first, second, [first, second]));
                continue;
            }

            SwapRules.SwapData(first, second);
            if (MatchingCheck(first, second) is { } throughFirst)
                moves.Add(throughFirst);
            if (MatchingCheck(second, first) is { } throughSecond)
                moves.Add(throughSecond);
            // Both checks need the swapped data, so the pair is restored only after the second.
            SwapRules.SwapData(first, second);
        }

        return moves;
    }

    /// <summary>The moves of the best category on the board.</summary>
    public List<PossibleMove> FindBest(MapDataManager map) =>
        FindAll(map).GroupBy(move => move.Category).MinBy(category => category.Key)?.ToList() ?? [];

    private static bool IsHintEnable(TileSlot cell) =>
        cell.getBlock() is { IsDropEnableBlock: true } and ({ IsMatchingBlock: true } or SpecialBlock);

    private PossibleMove? MatchingCheck(TileSlot cell, TileSlot partner)
    {
        if (!IsHintEnable(cell) || !_scanner.Begin(cell))
            return null;

        _row.Clear();
        _column.Clear();
        _row.Add(cell);
        _column.Add(cell);

        var across = _scanner.RowLineCheck(cell, RunScanner.Uncapped, _row);
        var down = _scanner.ColLineCheck(cell, RunScanner.Uncapped, _column);
        // The first arm that fits wins, so the order ranks the outcomes: 4 across with 3 down
        // gives TNT, not ROCKET, and a square beats a plain run of three.
        return (across, down) switch
        {
            ( >= 5, _) => Move(HintController.WILD, cell, partner, _row),
            (_, >= 5) => Move(HintController.WILD, cell, partner, _column),
            ( >= 3, >= 3) => Move(HintController.TNT, cell, partner, _row.Concat(_column)),
            ( >= 4, _) => Move(HintController.ROCKET, cell, partner, _row),
            (_, >= 4) => Move(HintController.ROCKET, cell, partner, _column),
            _ when Is2By2Matching(cell) => Move(HintController.BOOMERANG, cell, partner, _square),
            ( >= 3, _) => Move(HintController.BASIC, cell, partner, _row),
            (_, >= 3) => Move(HintController.BASIC, cell, partner, _column),
            _ => null,
        };
    }

    private bool Is2By2Matching(TileSlot cell)
    {
        if (!_scanner.FindSquareByCorner(cell, _square))
            return false;

        _scanner.Grow(_square, most: 1);
        return true;
    }

    /// <summary>
    /// Reads the blocks at once, while the pair is still swapped. In a TNT the crossing cell is in
    /// both lists, so its block appears twice.
    /// </summary>
    private static PossibleMove Move(int category, TileSlot cell, TileSlot partner, IEnumerable<TileSlot> run) =>
        new(category, cell, partner, [.. run.Select(slot => slot.getBlock()).OfType<Block>()]);
}
