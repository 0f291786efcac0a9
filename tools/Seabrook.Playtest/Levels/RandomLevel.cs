/*
 * Builds a random level as text from a seed and lets LevelFile parse it, so it takes the same road
 * as a level file. The constructor fills four grids of equal size: pieces, covers, floor and ice.
 * It scatters pieces first, lays the floor of the seed's mode over them, and chooses goals last
 * from what the grids then hold. Write turns the result into text.
 */
using Seabrook.LocalServer.Levels;

namespace Seabrook.Playtest;

/// <summary>A valid level with every kind of piece thrown in at random: no fun to play, and good at finding faults.</summary>
public sealed class RandomLevel
{
    private const int Number = 20;

    private static readonly string[] Specials = ["Rr_r", "T_r", "B_r", "UFO"];
    private static readonly string[] Obstacles = ["ot", "ot3", "ocu", "ocu2", "opo1", "opo3", "oto", "obr1", "obr2", "obg1", "obg5", "och"];
    /// <summary>
    /// "obu" stands twice to double its chance, to 2 in 8.
    /// </summary>
    private static readonly string[] Covers = ["obu", "obu", "oro1", "oro4", "oac1", "oac2", "opu1", "opu3"];

    /// <summary>
    /// The one source of chance here, so a seed gives the same level each time. Adding, removing or
    /// reordering a draw changes the levels that existing seeds give.
    /// </summary>
    private readonly Random _random;
    private readonly int _width;
    private readonly int _height;
    private readonly string[,] _board;
    private readonly string[,] _covers;
    private readonly string[,] _floor;
    private readonly string[,] _ice;
    private readonly List<string> _goals = [];

    private RandomLevel(int seed)
    {
        // The size must be set before Blank runs, since Cells reads it.
        _random = new Random(seed);
        (_width, _height) = (_random.Next(6, GameDefine.MAX_COL + 1), _random.Next(6, GameDefine.MAX_ROW + 1));
        (_board, _covers, _floor, _ice) = (Blank(), Blank(), Blank(), Blank());

        PlacePieces();
        // A remainder that matches no case adds no floor and no goal of its own.
        switch (seed % 4)
        {
            case GameDefine.BRING_DOWN_MODE:
                AddWater();
                break;
            case GameDefine.TILE_MODE:
                AddSofas();
                break;
            case GameDefine.SPLASH_MODE:
                AddPaint();
                break;
        }

        ChooseGoals();
    }

    /// <summary>
    /// Goes row by row from the top, with x changing fastest. Draw depends on this order to break
    /// its lines.
    /// </summary>
    private IEnumerable<(int X, int Y)> Cells => from y in Enumerable.Range(0, _height) from x in Enumerable.Range(0, _width) select (x, y);

    public static LevelData Record(int seed) => LevelFile.Parse(Number, Text(seed));

    /// <summary>The level as a file would hold it. Seeds go through the four game modes in turn.</summary>
    public static string Text(int seed) => new RandomLevel(seed).Write();

    private string[,] Blank()
    {
        var grid = new string[_width, _height];
        foreach (var (x, y) in Cells)
            grid[x, y] = ".";
        return grid;
    }

    private string Any(string[] choices) => choices[_random.Next(choices.Length)];

    // The top row stays plain, so that every column has a spawner to start from.
    private void PlacePieces()
    {
        // Between 5 and 24, and used twice: as the percentage of obstacles and as the chance of a
        // cover. With clutter 10, rolls 20 to 29 give an obstacle and 30 to 99 a plain cell.
        var clutter = _random.Next(5, 25);
        foreach (var (x, y) in Cells.Where(cell => cell.Y > 0))
        {
            // On the bottom row, rolls 5 and 6 fail the "|" arm and fall through to a special.
            _board[x, y] = _random.Next(100) switch
            {
                < 3 => "-",
                < 5 => "_",
                < 7 when y < _height - 1 => "|",
                < 20 => Any(Specials),
                var roll when roll < 20 + clutter => Any(Obstacles),
                _ => ".",
            };
            // An "och" gets a cover each time; other obstacles get none.
            if (_board[x, y] == "och")
                _covers[x, y] = Any(["opu1", "opu2", "opu6"]);
            else if ((_board[x, y] == "." || Specials.Contains(_board[x, y])) && _random.Next(100) < clutter)
                _covers[x, y] = Any(Covers);
        }
    }

    /// <summary>
    /// Lays a floor tile, first turning a "-" or "|" there into a plain cell. Other pieces stay on
    /// top of it.
    /// </summary>
    private void Floor(int x, int y, string tile)
    {
        if (_board[x, y] is "-" or "|")
            _board[x, y] = ".";
        _floor[x, y] = tile;
    }

    private void AddWater()
    {
        for (var x = 0; x < _width; x++)
            Floor(x, _height - 1, "~");
        _board[_random.Next(_width), 0] = GameDefine.BLOCK_FLAMINGO;
        _goals.Add($"{GameDefine.BLOCK_FLAMINGO} {_random.Next(1, 5)}");
    }

    private void AddSofas()
    {
        // Covers the last two rows of columns 0 to 5, which exist because the width is at least 6:
        // "A" takes 2 by 2 cells and "B" 4 by 2.
        foreach (var (x, y) in Cells.Where(cell => cell.Y >= _height - 2 && cell.X < 6))
        {
            Floor(x, y, x < 2 ? "A" : "B");
            _ice[x, y] = Any(["1", "1", "2", "3"]);
        }

        _goals.AddRange("tsf1 all", "tsf2 all");
    }

    private void AddPaint()
    {
        for (var x = 0; x < _width; x++)
            Floor(x, 0, "*");
        _goals.Add("tsp all");
    }

    private void ChooseGoals()
    {
        // Cuts trailing digits so that codes match goal kinds: "oro4" becomes "oro" and "ot3"
        // becomes "ot".
        var present = Cells.SelectMany(cell => (string[])[_board[cell.X, cell.Y], _covers[cell.X, cell.Y]])
            .Select(code => code.TrimEnd("123456".ToCharArray()))
            .ToHashSet();
        // "b1 40" is offered whatever the board holds, so there is at least one goal to take.
        var offered = IdleBoardCheck.CountedGoals.Where(present.Contains).Select(kind => $"{kind} all")
            .Concat(present.Contains("oto") ? ["oto 6"] : [])
            .Append("b1 40")
            .ToArray();
        _random.Shuffle(offered);
        // Keeps the total at four or fewer: after two sofa goals the draw is Next(1, 3), which
        // adds one or two.
        _goals.AddRange(offered.Take(_random.Next(1, 5 - _goals.Count)));
    }

    private string Write() => $"""
        moves: {_random.Next(8, 20)}
        goals: {string.Join(", ", _goals)}
        drops: {string.Join(' ', GameDefine.GeneralBlockCodes.Take(_random.Next(4, 7)))} Rr_b2:6 T_b3:6 B_b1:6 UFO:4
        {Draw("board", _board)}
        {Draw("covers", _covers)}
        {Draw("floor", _floor)}
        {Draw("ice", _ice)}
        """;

    /// <summary>
    /// Starts a new line at column 0 and pads codes to four characters so that the columns line up.
    /// </summary>
    private string Draw(string name, string[,] grid) =>
        $"{name}:" + string.Concat(Cells.Select(cell => (cell.X == 0 ? "\n  " : " ") + grid[cell.X, cell.Y].PadRight(4)));
}
