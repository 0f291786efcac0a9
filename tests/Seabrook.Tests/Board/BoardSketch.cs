namespace Seabrook.Tests;

/// <summary>
/// Draws a small shape into the top left of a full board on which nothing else matches and nothing new falls. Rows are separated by
/// spaces. A letter is a red block: "o" in a bubble, "r" under a rope, "T" a TNT, "R" a
/// rocket, "B" a boomerang, "U" a UFO, any other plain. "?" is yellow and "." is left alone.
/// </summary>
internal static class BoardSketch
{
    private const int RedGoal = 99;

    public static TestLevel Start(string sketch)
    {
        var filler = Enumerable.Range(0, 8)
            .Select(row => string.Join(' ', Enumerable.Range(0, 9).Select(col => $"b{4 + (col + 2 * row) % 4}")));
        const string RowWithASpareMove = "b4 b5 b6 b7 b4 b3 b3 b2 b3";
        var rows = string.Join("\n  ", filler.Append(RowWithASpareMove));
        var level = TestLevel.Parse($"moves: 20\ngoals: b1 {RedGoal}\ndrops: b1 b2\nboard:\n  {rows}");
        BlockSpawner.LockByTime();

        foreach (var (place, mark) in Marks(sketch).Where(cell => cell.Mark != '.'))
        {
            var cell = level[place.Col, place.Row];
            cell.DestroyBlock();
            cell.AddBlock(BlockFactory.Instance.GetBlock(Code(mark)));
            if (mark is 'o' or 'r')
                cell.AddBlockCover(BlockFactory.Instance.GetBlock(mark == 'o' ? "obu" : "oro1"));
        }

        return level;
    }

    private static string Code(char mark) => mark switch
    {
        '?' => "b2",
        'T' => "T_b1",
        'R' => "R0_b1",
        'B' => "B_b1",
        'U' => GameDefine.UFO,
        _ => "b1",
    };

    public static (int Col, int Row) Find(string sketch, char mark) => Marks(sketch).First(cell => cell.Mark == mark).Place;

    public static int RedsCollected(this TestLevel level) => RedGoal - level.State.collectGoals["b1"];

    public static TileSlot At(this TestLevel level, (int Col, int Row) place) => level[place.Col, place.Row];

    private static IEnumerable<((int Col, int Row) Place, char Mark)> Marks(string sketch) =>
        sketch.Split(' ').SelectMany((line, row) => line.Select((mark, col) => ((col, row), mark)));
}
