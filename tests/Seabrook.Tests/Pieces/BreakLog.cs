namespace Seabrook.Tests;

/// <summary>Notes when each coloured block that is on the board now breaks, by the cell in which it stands now.</summary>
public sealed class BreakLog
{
    /// <summary>A step that is timed from another timer can be late by a frame for each.</summary>
    private const float Tolerance = 0.045f;

    private readonly TestLevel _level;
    private readonly Dictionary<(int Col, int Row), SpawnRef<Block>> _standing;
    private readonly float _start = Time.GameTime;

    public BreakLog(TestLevel level)
    {
        _level = level;
        var topLeft = level[0, 0];
        _standing = level.Map.GetAllGeneralBlockTiles()
            .Zip(level.Map.GetAllGeneralBlockTiles().RememberBlocks())
            .ToDictionary(pair => (pair.First.col - topLeft.col, topLeft.row - pair.First.row), pair => pair.Second);
    }

    /// <summary>Seconds of game time from the start of the log.</summary>
    public Dictionary<(int Col, int Row), float> Times { get; } = [];

    public BreakLog RunTo(float seconds)
    {
        while (Time.GameTime - _start < seconds)
        {
            _level.Session.World.Step();
            foreach (var (cell, _) in _standing.Where(entry => !entry.Value.IsCurrent))
                Times.TryAdd(cell, Time.GameTime - _start);
        }

        return this;
    }

    /// <summary>Every block broke when the rule says, and those for which it gives no time are whole.</summary>
    public void AssertBroke(Func<int, int, float?> when) => Assert.All(_standing.Keys, cell =>
    {
        if (when(cell.Col, cell.Row) is { } expected)
            Assert.InRange(Times.GetValueOrDefault(cell, float.NaN), expected - 0.001f, expected + Tolerance);
        else
            Assert.DoesNotContain(cell, Times.Keys);
    });
}
