/*
 * Works out which cells spawn blocks, and for each column with a spawner the weighted codes that
 * drop and an optional queue of first ones. The constructor takes the entries from the outline and
 * checks them, Drops lets LevelGoals ask whether a colour can arrive, and WriteTo encodes the
 * result by board column.
 */
namespace Seabrook.LocalServer.Levels;

/// <summary>Where a level's new blocks come from, and what they are.</summary>
internal sealed class LevelSupply
{
    private const int DefaultWeight = 100;

    private readonly List<LevelMark> _spawners;
    /// <summary>
    /// Keyed by board column. Columns without rates of their own share one list, so a list must not
    /// be changed in place.
    /// </summary>
    private readonly Dictionary<int, List<(string Code, int Weight)>> _rates = [];
    private readonly Dictionary<int, string[]> _openings = [];

    public LevelSupply(LevelOutline outline, LevelGrid board)
    {
        // Union compares marks by value, so a cell that is both a column's top and under an inlet
        // gets one spawner.
        _spawners = [.. ColumnTops(board, outline.OptionalValue("spawners")).Union(UnderInlets(board))];
        if (_spawners.Find(mark => mark.Text == LevelLayout.Pipe) is { } pipe)
            throw pipe.Line.Error("a spawner cannot feed a pipe directly: put a cell above the pipe");

        var usual = Rates(outline.Value("drops"));
        // Distinct matters when a column has two spawners: its entries leave the outline on the
        // first pass, and a second would put the usual rates over its own.
        foreach (var col in _spawners.Select(mark => mark.Col).Distinct())
        {
            // Entries number the columns as drawn, from 1: with Left at 2, board column 4 is
            // 'drops 3'.
            var drawn = col - board.Left + 1;
            _rates[col] = outline.OptionalValue($"drops {drawn}") is { } own ? Rates(own) : usual;
            if (outline.OptionalValue($"first {drawn}") is { } first)
                _openings[col] = Opening(first);
        }
    }

    public bool Drops(string code) => _rates.Values.Any(rates => rates.Exists(rate => rate.Code == code));

    public void WriteTo(LevelData level)
    {
        var columns = Enumerable.Range(0, GameDefine.MAX_COL);
        level.general_generator = string.Join('/', _spawners.Select(mark => $"{mark.Col}_{mark.Row}"));
        level.drop_rate = string.Join('|',
            columns.Select(col => string.Join('/', _rates.GetValueOrDefault(col, []).Select(rate => $"{rate.Code}_{rate.Weight}"))));
        // A column is known by its place in the text, so only trailing separators may go: b1 and
        // b2 queued in column 2 alone give '__b1/b2'.
        level.drop_block_data = string.Join('_',
            columns.Select(col => string.Join('/', _openings.GetValueOrDefault(col, [])))).TrimEnd('_');
    }

    /// <summary>The highest cell of every column, or of the columns that are listed.</summary>
    private static IEnumerable<LevelMark> ColumnTops(LevelGrid board, SourceLine? listed)
    {
        // Marks run from the top row down, so DistinctBy keeps each column's highest cell. That
        // may be a pipe, which the constructor refuses.
        var tops = board.Marks.Where(LevelLayout.IsCell).DistinctBy(mark => mark.Col).OrderBy(mark => mark.Col).ToList();
        if (tops.Count == 0)
            throw board.Heading.Error("the board has no cell");

        return listed?.Words.Select(word =>
            tops.Find(top => top.Col == board.Left + listed.Count(word) - 1) ?? throw listed.Error($"column {word} has no cell")) ?? tops;
    }

    private static IEnumerable<LevelMark> UnderInlets(LevelGrid board) => board.Marks
        .Where(mark => mark.Text == LevelLayout.Inlet)
        .Select(inlet => board[inlet.Col, inlet.Row - 1] is { } below && LevelLayout.IsCell(below)
            ? below
            : throw inlet.Line.Error($"'{LevelLayout.Inlet}' needs a cell under it"));

    private static List<(string Code, int Weight)> Rates(SourceLine line)
    {
        // 'b1:50' gets the weight 50, and a bare 'b1' gets 100.
        var rates = line.Words
            .Select(word => word.Split(':', 2))
            .Select(parts => (Code: Droppable(line, parts[0]), Weight: parts is [_, var weight] ? line.Count(weight) : DefaultWeight))
            .ToList();
        return rates.Exists(rate => GameDefine.GeneralBlockCodes.Contains(rate.Code)) ? rates : throw line.Error("no colour drops");
    }

    // The record separates the columns' queues with '_', so a code that holds one cannot be queued.
    private static string[] Opening(SourceLine line) =>
        [.. line.Words.Select(word => word.Contains('_') ? throw line.Error($"'{word}' cannot be queued") : Droppable(line, word))];

    private static string Droppable(SourceLine line, string code) =>
        LevelCodes.Drop.IsMatch(code) ? code : throw line.Error($"'{code}' is no piece that drops");
}
