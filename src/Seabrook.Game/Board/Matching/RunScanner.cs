namespace Seabrook.Game.Board;

/// <summary>
/// Finds the lines and squares of one colour around a cell. Swaps, cascades, the shuffle, the hint and the first fill all look
/// through a scanner; each has its own idea of what the shapes it finds amount to.
/// </summary>
public sealed class RunScanner(MatchRule rule)
{
    public const int Uncapped = int.MaxValue;

    private const float LandedDistance = 0.3f;

    /// <summary>The upper left cells of the four squares that hold a cell, as offsets from it.</summary>
    private static readonly Coordi[] SquareOrigins = [new(-1, 1), new(0, 1), new(0, 0), new(-1, 0)];

    private readonly List<TileSlot> _square = [];
    private MapDataManager _map = null!;
    private string? _colour;

    /// <summary>Whether a block in a bubble was met since the scan began.</summary>
    public bool MetBubble { get; private set; }

    public bool CanMatchingBlock(Block? block) =>
        block is { IsMatchingBlock: true } && (rule == MatchRule.AnyState || block.currentState == BLOCK_STATE.IDLE);

    /// <summary>Begins a scan for the colour of a cell's block. False, and nothing will match, if that block cannot be matched.</summary>
    public bool Begin(TileSlot key)
    {
        Begin(key, CanMatchingBlock(key.getBlock()) ? key.Matching_code : null);
        MetBubble = key.GetBlockCover() is BlockBubble;
        return _colour is not null;
    }

    /// <summary>Begins a scan for a colour that a cell does not hold yet.</summary>
    public void Begin(TileSlot key, string? colour)
    {
        _map = key.Map;
        _colour = string.IsNullOrEmpty(colour) ? null : colour;
        MetBubble = false;
    }

    /// <summary>The length of the row through a cell, left side first. The other cells are appended to <paramref name="cells"/>.</summary>
    public int RowLineCheck(TileSlot from, int cap, List<TileSlot>? cells = null) => Line(from, 1, 0, cap, cells);

    /// <summary>The same for the column, lower side first.</summary>
    public int ColLineCheck(TileSlot from, int cap, List<TileSlot>? cells = null) => Line(from, 0, 1, cap, cells);

    /// <summary>Replaces <paramref name="run"/> with the first full square that holds the cell, that cell first.</summary>
    public bool Is2By2Matching(TileSlot key, List<TileSlot> run)
    {
        foreach (var offset in SquareOrigins)
        {
            if (_map.getTileSlot(key.col + offset.col, key.row + offset.row) is not { } origin)
                continue;

            _map.GetRightUnderClockWiseTile(origin, _square).Remove(key);
            if (CountMatches(_square, 0) < 3)
                continue;

            run.Clear();
            run.Add(key);
            run.AddRange(_square);
            return true;
        }

        return false;
    }

    /// <summary>Whether the square to the right of and below a cell is full.</summary>
    public bool HasSquareBelowRight(TileSlot key) => LoopFor2By2Matching(_map.GetRightUnderClockWiseTile(key, _square));

    /// <summary>Gathers the first full square with the cell in its upper left, lower left, upper right or lower right corner.</summary>
    public bool FindSquareByCorner(TileSlot key, List<TileSlot> square) =>
        LoopFor2By2Matching(_map.GetRightUnderClockWiseTile(key, square))
        || LoopFor2By2Matching(_map.GetRightTopClockWiseTile(key, square))
        || LoopFor2By2Matching(_map.GetLeftUnderClockWiseTile(key, square))
        || LoopFor2By2Matching(_map.GetLeftTopClockWiseTile(key, square));

    /// <summary>Appends up to <paramref name="most"/> matching cells that touch the run, or touch a cell appended before them.</summary>
    public void Grow(List<TileSlot> run, int most)
    {
        for (var i = 0; i < run.Count; i++)
        {
            foreach (var neighbour in _map.getTileSlot4Dir(run[i]))
            {
                if (run.Contains(neighbour) || !IsMatching(neighbour))
                    continue;

                run.Add(neighbour);
                if (--most == 0)
                    return;
            }
        }
    }

    private bool LoopFor2By2Matching(List<TileSlot> square) => CountMatches(square, 1) == 3;

    private int CountMatches(List<TileSlot> cells, int first)
    {
        var count = 0;
        for (var i = first; i < cells.Count; i++)
        {
            if (IsMatching(cells[i]))
                count++;
        }

        return count;
    }

    private int Line(TileSlot from, int colStep, int rowStep, int cap, List<TileSlot>? cells)
    {
        var length = 1;
        for (var side = -1; side <= 1; side += 2)
        {
            var cell = from;
            while (length < cap
                && _map.getTileSlot(cell.col + side * colStep, cell.row + side * rowStep) is { } next
                && IsMatching(next))
            {
                cells?.Add(next);
                cell = next;
                length++;
            }
        }

        return length;
    }

    private bool IsMatching(TileSlot cell)
    {
        if (_colour is null || cell.getBlock() is not { } block || block.Matching_Code != _colour || !CanMatchingBlock(block))
            return false;
        if (rule == MatchRule.Landed && cell.DistanceTo(block) > LandedDistance)
            return false;

        MetBubble |= block.GetBlockCover() is BlockBubble;
        return true;
    }
}
