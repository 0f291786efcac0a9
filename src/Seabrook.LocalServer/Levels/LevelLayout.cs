/*
 * Reads the board and the optional grids over it, checks their marks and the rules between the
 * layers, and keeps each layer as a list of marks. The constructor does all the checking, in an
 * order that matters: the board comes first because the overlays are held against it. Afterwards
 * LevelSupply uses the board, LevelGoals asks for counts, and WriteTo puts the layers into the
 * level record.
 */
namespace Seabrook.LocalServer.Levels;

/// <summary>What a level file's grids put on the board: pieces, covers, floor tiles and ice.</summary>
internal sealed class LevelLayout
{
    public const string Pipe = "|";
    public const string Inlet = "v";

    private const string Plain = ".";
    private const string Hole = "-";
    private const string Empty = "_";
    private const string Water = "~";
    private const string Paint = "*";

    private readonly List<LevelMark> _covers;
    private readonly List<LevelMark> _ice;
    private readonly List<LevelMark> _floor;

    public LevelLayout(LevelOutline outline)
    {
        Board = outline.Grid("board");
        var pieces = Board.Marks.Where(mark => mark.Text is not (Plain or Hole or Empty or Pipe or Inlet));
        Reject(pieces, mark => !LevelCodes.Piece.IsMatch(mark.Text), "piece");

        _covers = Overlay(outline, "covers");
        Reject(_covers, mark => !LevelCodes.Cover.IsMatch(mark.Text), "cover");
        CheckCherries();
        CheckDirectCovers();

        // The ice must be read before the floor, because Sofa looks up its cells in _ice.
        _ice = Overlay(outline, "ice");
        Reject(_ice, mark => mark.Text is not ("1" or "2" or "3"), "thickness of ice");

        var floor = Overlay(outline, "floor");
        Reject(floor, mark => mark.Text is not (Water or Paint or [>= 'A' and <= 'Z']), "floor tile");
        // A pipe is drawn on the board but recorded as a floor tile. GroupBy keeps the reading
        // order within a group, which Sofa relies on to find its corner.
        _floor =
        [
            .. Board.Marks.Where(mark => mark.Text == Pipe).Select(mark => mark with { Text = GameDefine.PipeCode }),
            .. floor.GroupBy(mark => mark.Text).SelectMany(marks => FloorTiles(marks.Key, [.. marks])),
        ];
    }

    public LevelGrid Board { get; }

    /// <summary>The cells that a painter must reach. A toaster never leaves its cell, so that one cannot be painted.</summary>
    public int CellsToPaint =>
        Board.Marks.Count(mark => IsPlayable(mark) && mark.Text != GameDefine.BLOCK_TOASTER_DEFAULT_CODE)
        - Count(GameDefine.TILE_SPLASH_CODE);

    /// <summary>Whether the mark is a cell of the board, a pipe included.</summary>
    public static bool IsCell(LevelMark? mark) => mark is { Text: not (Hole or Inlet) };

    /// <summary>Whether a piece can stand on the mark's cell.</summary>
    public static bool IsPlayable(LevelMark? mark) => IsCell(mark) && mark is { Text: not Pipe };

    /// <summary>How many pieces, covers or floor tiles of a kind the level starts with.</summary>
    public int Count(string kind) =>
        Board.Marks.Concat(_covers).Count(mark => LevelCodes.Kind(mark.Text) == kind)
        + _floor.Count(mark => mark.Text.StartsWith(kind, StringComparison.Ordinal));

    public void WriteTo(LevelData level)
    {
        // These entries carry no position, so the whole board is written, column by column from
        // row 0 up, and cells outside the drawing become NoCell. The other layers list only their
        // marks, each with its column and row.
        level.block_data = string.Join('/',
            from col in Enumerable.Range(0, GameDefine.MAX_COL)
            from row in Enumerable.Range(0, GameDefine.MAX_ROW)
            select CellCode(Board[col, row]?.Text));
        level.block_cover_data = string.Join('/', _covers.Select(mark => mark.Place(mark.Text)));
        level.tile = string.Join('/', _floor.Select(mark => mark.Place(mark.Text)));
        level.tile_cover_data = string.Join('/', _ice.Select(mark => mark.Place(GameDefine.TILE_COVER_ICE + mark.Text)));
    }

    private static string CellCode(string? mark) => mark switch
    {
        null or Hole or Inlet => GameDefine.NoCell,
        Empty or Pipe => GameDefine.EmptyCell,
        Plain => GameDefine.BLOCK_RANDOM,
        _ => mark,
    };

    private static void Reject(IEnumerable<LevelMark> marks, Func<LevelMark, bool> isUnknown, string kind)
    {
        if (marks.FirstOrDefault(isUnknown) is { } unknown)
            throw unknown.Line.Error($"'{unknown.Text}' is no {kind}");
    }

    /// <summary>The marks of a grid that lies over the board.</summary>
    private List<LevelMark> Overlay(LevelOutline outline, string name)
    {
        if (outline.OptionalGrid(name) is not { } grid)
            return [];
        // Each grid is centred by its own size, so only equal sizes make a mark land on the board
        // cell drawn in the same place.
        if ((grid.Width, grid.Height) != (Board.Width, Board.Height))
            throw grid.Heading.Error($"'{name}' is {grid.Width} by {grid.Height} and the board is {Board.Width} by {Board.Height}");

        var marks = grid.Marks.Where(mark => mark.Text is not (Plain or Hole)).ToList();
        // An empty cell counts as in play here; a hole, an inlet or a pipe does not.
        return marks.Find(mark => !IsPlayable(Board[mark.Col, mark.Row])) is { } stray
            ? throw stray.Line.Error($"'{stray.Text}' lies where the board has no cell in play")
            : marks;
    }

    private void CheckCherries()
    {
        var puddings = _covers.Where(cover => LevelCodes.Kind(cover.Text) == GameDefine.BLOCK_PUDDING_DEFAULT_CODE)
            .Select(cover => cover.Cell)
            .ToHashSet();
        if (Board.Marks.FirstOrDefault(mark => mark.Text == GameDefine.CherryCode && !puddings.Contains(mark.Cell)) is { } bare)
            throw bare.Line.Error("a cherry needs a pudding over it");
    }

    // These covers give way when their block is matched, so they must be on one that can be.
    private void CheckDirectCovers()
    {
        // Kind strips the hit points from the cover, and ['o', ..] matches a board code that
        // begins with 'o', such as ot2.
        var misplaced = _covers.Find(cover =>
            LevelCodes.Kind(cover.Text) is GameDefine.BubbleCode or GameDefine.BLOCK_ROPE_DEFAULT_CODE
            && Board[cover.Col, cover.Row]?.Text is GameDefine.BLOCK_FLAMINGO or ['o', ..]);
        if (misplaced is not null)
            throw misplaced.Line.Error($"'{misplaced.Text}' cannot be on an obstacle or a flamingo");
    }

    /// <summary>
    /// The constructor has refused other signs, so what reaches the last arm is a letter, whose
    /// marks together make one sofa.
    /// </summary>
    private IEnumerable<LevelMark> FloorTiles(string sign, List<LevelMark> marks) => sign switch
    {
        Water => marks.Select(mark => mark with { Text = GameDefine.WaterCode }),
        Paint => marks.Select(mark => mark with { Text = GameDefine.TILE_SPLASH_CODE }),
        _ => [Sofa(marks)],
    };

    /// <summary>The one tile, at its top-left cell, of the sofa that covers the cells marked with one letter.</summary>
    private LevelMark Sofa(List<LevelMark> area)
    {
        // The marks come in reading order: the first lies in the top row and the last in the
        // bottom one.
        var corner = area[0];
        var width = area.Max(mark => mark.Col) - area.Min(mark => mark.Col) + 1;
        var height = corner.Row - area[^1].Row + 1;
        // The cells are distinct, so their number equals width times height only when they fill
        // the rectangle. Eight marks in columns 2 to 5 of rows 6 and 5 give 4 by 2 and pass; an L
        // of three gives 2 by 2 and fails, as 3 is not 4.
        if (area.Count != width * height || (width != height && width != 2 * height))
            throw corner.Line.Error($"sofa {corner.Text} must be a square, or a rectangle twice as wide as high");
        if (area.ExceptBy(_ice.Select(mark => mark.Cell), mark => mark.Cell).FirstOrDefault() is { } bare)
            throw bare.Line.Error($"sofa {corner.Text} must lie wholly under ice");

        var design = width == height ? GameDefine.TILE_HIDE_SOFA_CODE1 : GameDefine.TILE_HIDE_SOFA_CODE2;
        // The size follows the code, as in x42 for 4 wide and 2 high. Count compares floor tiles
        // by their beginning, so it still finds a sofa by its code alone.
        return corner with { Text = $"{design}x{width}{height}" };
    }
}
