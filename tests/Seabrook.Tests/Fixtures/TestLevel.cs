using Seabrook.LocalServer.Levels;

namespace Seabrook.Tests;

/// <summary>
/// A small level in the real board scene, ready for its first move. Cells are (column, row) of the drawing, from its top left.
/// Disposing it fails the test if the game threw or asked for an asset that does not exist.
/// </summary>
public sealed class TestLevel : IDisposable
{
    private const int Number = 20;

    private readonly (int Col, int Row) _topLeft;

    private TestLevel(LevelData record, int seed, Action? beforeOpening)
    {
        Session = new GameSession(new WorldOptions { Seed = seed });
        Session.StartServerWithoutTutorials();
        Session.StartLevel(record, beforeOpening);

        var cells = Map.GetAllSlots().FindAll(cell => cell.IsInPlay);
        _topLeft = (cells.Min(cell => cell.col), cells.Max(cell => cell.row));
    }

    public GameSession Session { get; }

    public MapDataManager Map => MapDataManager.Instance;

    public IngameDataStorage State => IngameDataStorage.Instance;

    public int Moves => State.moveCount.Value;

    public IEnumerable<SpecialBlock> Specials => Map.GetAllSlots().Select(cell => cell.getBlock()).OfType<SpecialBlock>();

    public TileSlot this[int col, int row] => Map[_topLeft.Col + col, _topLeft.Row - row];

    /// <summary>A board of these rows, top first, with moves to spare, a goal out of reach, and only b4 to b7 falling in.</summary>
    public static TestLevel From(params string[] rows) =>
        Parse($"moves: 20\ngoals: b7 999\ndrops: b4 b5 b6 b7\nboard:\n  {string.Join("\n  ", rows)}");

    /// <summary>A level from the text of a level file. The action can prepare the player's save.</summary>
    public static TestLevel Parse(string text, int seed = 0, Action? beforeOpening = null) =>
        Of(LevelFile.Parse(Number, text), seed, beforeOpening);

    public static TestLevel Of(LevelData record, int seed = 0, Action? beforeOpening = null) => new(record, seed, beforeOpening);

    /// <summary>Drags a block onto its neighbour with the pointer.</summary>
    public TestLevel Swap((int Col, int Row) from, (int Col, int Row) to)
    {
        Session.Swipe(this[from.Col, from.Row], this[to.Col, to.Row]);
        return this;
    }

    public TestLevel Run(float seconds)
    {
        Session.Run(seconds);
        return this;
    }

    /// <summary>Runs until the turn is over or has decided the level.</summary>
    public TestLevel Settle()
    {
        Session.RunUntil(
            () => TurnCompleteController.IS_TURN_COMPLETE
                || LevelResultChecker.currentResult == CURRENT_LEVEL_RESULT.END
                || Session.Popup is not null,
            limitSeconds: 60);
        return this;
    }

    public void Dispose()
    {
        var faults = string.Join('\n', Session.Faults);
        Session.Dispose();
        Assert.True(faults.Length == 0, faults);
    }
}
