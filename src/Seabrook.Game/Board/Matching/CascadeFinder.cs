namespace Seabrook.Game.Board;

/// <summary>
/// Finds the run that a landing block completes. Unlike a swap, a landing may be anywhere in its shape, so crossings and squares are
/// looked for along the whole line. It runs on every step of every bounce, and allocates only when there is a run.
/// </summary>
public sealed class CascadeFinder
{
    private const int LongestLine = 5;
    private const int LongestCrossingRow = 4;

    private readonly RunScanner _scanner = new(MatchRule.Landed);
    private readonly List<TileSlot> _row = [];
    private readonly List<TileSlot> _column = [];
    private readonly List<TileSlot> _crossing = [];
    private readonly List<TileSlot> _run = [];
    private int rowStreak;
    private int colStreak;

    /// <summary>The run through a cell, or null. Its type is FAIL when it earns a special but none of its cells could take one.</summary>
    public SpecialBlockMakeData? Find(TileSlot landed)
    {
        if (!_scanner.Begin(landed) || CheckByOrder(landed) is not (var type and not MATCHING_TYPE.FAIL))
            return null;
        if (_scanner.MetBubble)
            type = MATCHING_TYPE.DEFAULT;

        var key = type == MATCHING_TYPE.DEFAULT ? landed : FindKeySlot();
        return new(key ?? landed, [.. _run], colStreak, rowStreak, key is null ? MATCHING_TYPE.FAIL : type, landed.Matching_code, true);
    }

    private MATCHING_TYPE CheckByOrder(TileSlot key)
    {
        _run.Clear();
        rowStreak = _scanner.RowLineCheck(key, LongestLine, StartAt(key, _row));
        colStreak = _scanner.ColLineCheck(key, LongestLine, StartAt(key, _column));

        if (rowStreak >= 5)
            return Take(_row, MATCHING_TYPE.M_5_BY_1);
        if (colStreak >= 5)
            return Take(_column, MATCHING_TYPE.M_1_BY_5);
        if (Check3By3(key))
            return MATCHING_TYPE.M_3_BY_3;
        if (rowStreak >= 4)
            return Take(_row, MATCHING_TYPE.M_4_BY_1);
        if (colStreak >= 4)
            return Take(_column, MATCHING_TYPE.M_1_BY_4);
        if (Is2By2Matching(key))
        {
            rowStreak = colStreak = 2;
            return MATCHING_TYPE.M_2_BY_2;
        }

        if (rowStreak < 3 && colStreak < 3)
            return MATCHING_TYPE.FAIL;

        // A square found on the way replaces the run, and the walk goes on over the square.
        var type = Take(rowStreak >= 3 ? _row : _column, MATCHING_TYPE.DEFAULT);
        for (var i = 0; i < _run.Count; i++)
        {
            if (Is2By2Matching(_run[i]))
                type = MATCHING_TYPE.M_2_BY_2;
        }

        return type;
    }

    private bool Is2By2Matching(TileSlot from)
    {
        if (!_scanner.Is2By2Matching(from, _run))
            return false;

        _scanner.Grow(_run, most: 1);
        return true;
    }

    private bool Check3By3(TileSlot key)
    {
        var (alongRow, alongColumn) = (rowStreak >= 3, colStreak >= 3);
        if (alongRow && alongColumn)
            return Join(_row, _column);
        if (!alongRow && !alongColumn)
            return false;

        var line = alongRow ? _row : _column;
        foreach (var cell in line)
        {
            StartAt(key, _crossing);
            var length = alongRow
                ? _scanner.ColLineCheck(cell, LongestLine, _crossing)
                : _scanner.RowLineCheck(cell, LongestCrossingRow, _crossing);
            if (length < 3)
                continue;
            if (CheckCrossMatching(cell))
                return false;

            (alongRow ? ref colStreak : ref rowStreak) = length;
            return Join(line, _crossing);
        }

        return false;
    }

    private static bool CheckCrossMatching(TileSlot cell) =>
        cell.Map.getTileSlot4Dir(cell).Count(neighbour => neighbour.Matching_code == cell.Matching_code) == 4;

    /// <summary>The topmost, then leftmost, cell that the special can be put in.</summary>
    private TileSlot? FindKeySlot()
    {
        var fromTheLeft = _run.OrderBy(cell => cell.col).ToList();
        if (fromTheLeft.All(cell => cell.getBlock() is BlockTNT))
            return fromTheLeft[0];
        return fromTheLeft.Where(cell => cell.GetBlockCover() is null && cell.getBlock() is not BlockTNT).MaxBy(cell => cell.row);
    }

    private static List<TileSlot> StartAt(TileSlot key, List<TileSlot> line)
    {
        line.Clear();
        line.Add(key);
        return line;
    }

    private MATCHING_TYPE Take(List<TileSlot> line, MATCHING_TYPE type)
    {
        _run.AddRange(line);
        return type;
    }

    // Both lines begin with the key cell.
    private bool Join(List<TileSlot> line, List<TileSlot> crossing)
    {
        _run.AddRange(line.Skip(1));
        _run.AddRange(crossing);
        return true;
    }
}
