using System.Globalization;

namespace Seabrook.Game.Board;

/// <summary>Reads the text fields of a level record.</summary>
public static class LevelGrammar
{
    private const int CellCount = GameDefine.MAX_COL * GameDefine.MAX_ROW;

    /// <summary>The 81 cell codes, column by column and each column from the bottom up.</summary>
    /// <exception cref="FormatException">There are fewer.</exception>
    public static string[] Cells(string text)
    {
        var cells = text.Split('/');
        return cells.Length >= CellCount ? cells[..CellCount] : throw new FormatException($"{cells.Length} cells instead of {CellCount}");
    }

    /// <summary>Entries of the form "col_row".</summary>
    /// <exception cref="FormatException">An entry names no cell of the board.</exception>
    public static List<Coordi> Positions(string text) => [.. Entries(text).Select(Position)];

    /// <summary>Entries of the form "col_row_code".</summary>
    /// <exception cref="FormatException">An entry names no cell of the board, or no code.</exception>
    public static List<(Coordi Cell, string Code)> Placements(string text) => [.. Entries(text).Select(Placement)];

    /// <summary>As <see cref="Placements"/>, but an entry without a code is skipped.</summary>
    public static List<(Coordi Cell, string Code)> Covers(string text) =>
        [.. Entries(text).Where(fields => fields.Length >= 3).Select(Placement)];

    /// <summary>The codes that each column drops first. A column with none has no entry.</summary>
    public static Dictionary<int, List<string>> DropQueues(string text) => text.Split('_').Index()
        .Select(column => (column.Index, Codes: Codes(column.Item).Where(code => code != GameDefine.BLOCK_RANDOM).ToList()))
        .Where(column => column.Codes.Count > 0)
        .ToDictionary();

    /// <summary>The drop table of each column, from the left.</summary>
    /// <exception cref="FormatException">A weight is not a number.</exception>
    public static List<List<BlockCodeAndCount>> DropRates(string text) =>
    [
        .. text.Split('|').Select(column => Entries(column).Where(fields => fields is [_, not "", ..]).Select(CodeAndCount).ToList()),
    ];

    /// <summary>The goals, up to the first empty entry.</summary>
    /// <exception cref="FormatException">A count is not a number.</exception>
    public static List<(string Code, int Count)> Goals(string text) =>
    [
        .. text.Split('/')
            .TakeWhile(entry => entry.Length > 0)
            .Select(entry => entry.Split('_'))
            .Where(fields => fields.Length > 1)
            .Select(CodeAndCount)
            .Select(goal => (goal.code, goal.percentage)),
    ];

    private static string[] Codes(string text) => text.Split('/', StringSplitOptions.RemoveEmptyEntries);

    private static IEnumerable<string[]> Entries(string text) => Codes(text).Select(entry => entry.Split('_'));

    private static (Coordi, string) Placement(string[] fields) =>
        fields.Length >= 3 ? (Position(fields), fields[2]) : throw new FormatException($"'{string.Join('_', fields)}' names no code");

    private static Coordi Position(string[] fields) =>
        fields is [var col, var row, ..] && new Coordi(Number(col), Number(row)) is var cell && MapDataManager.IsInBoard(cell.col, cell.row)
            ? cell
            : throw new FormatException($"'{string.Join('_', fields)}' names no cell of the board");

    // A code may itself hold one "_", as in "T_b1_10".
    private static BlockCodeAndCount CodeAndCount(string[] fields) =>
        fields.Length == 2 ? new(fields[0], Number(fields[1])) : new($"{fields[0]}_{fields[1]}", Number(fields[2]));

    private static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new FormatException($"'{text}' is not a number");
}
