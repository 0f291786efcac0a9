/*
 * Gives each word of a drawing the board cell that it stands for, so that the layout and the
 * supply can work in board columns and rows. The constructor needs at least one row, which
 * LevelOutline.OptionalGrid ensures, and it checks the size first, which keeps the cells within
 * the board.
 */
namespace Seabrook.LocalServer.Levels;

/// <summary>A grid as a level file draws it, top row first, centred on the board.</summary>
internal sealed class LevelGrid
{
    private readonly Dictionary<(int Col, int Row), LevelMark> _marks = [];

    public LevelGrid(SourceLine heading, IReadOnlyList<SourceLine> rows)
    {
        Heading = heading;
        Width = rows[0].Words.Length;
        Height = rows.Count;
        if (Width > GameDefine.MAX_COL || Height > GameDefine.MAX_ROW)
            throw heading.Error($"a grid is at most {GameDefine.MAX_COL} by {GameDefine.MAX_ROW}, this one is {Width} by {Height}");

        // Board rows count upwards, so the first drawn row gets the highest number. On a board 9
        // high, 4 rows would take 5 down to 2: (9 - 4) / 2 + 4 - 1 = 5.
        var top = (GameDefine.MAX_ROW - Height) / 2 + Height - 1;
        foreach (var (y, line) in rows.Index())
        {
            if (line.Words.Length != Width)
                throw line.Error($"this row has {line.Words.Length} cells and the first has {Width}");

            foreach (var (x, word) in line.Words.Index())
                _marks[(Left + x, top - y)] = new LevelMark(Left + x, top - y, word, line);
        }
    }

    public SourceLine Heading { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The board column of the drawing's first column.</summary>
    public int Left => (GameDefine.MAX_COL - Width) / 2;

    /// <summary>Every mark in reading order.</summary>
    public IEnumerable<LevelMark> Marks => _marks.Values.OrderByDescending(mark => mark.Row).ThenBy(mark => mark.Col);

    /// <summary>
    /// Null for a cell outside the drawing.
    /// </summary>
    public LevelMark? this[int col, int row] => _marks.GetValueOrDefault((col, row));
}
