namespace Seabrook.Game.Board;

/// <summary>Writes what the game asks the player to do into the log, in screen positions, so that a script can play from outside.</summary>
public static class MoveAdvice
{
    /// <param name="cells">The two cells to swap; none when a tap anywhere will do.</param>
    public static void Log(string adviser, params IEnumerable<TileSlot> cells)
    {
        var places = cells.Select(cell => Camera.ScreenPositionOf(cell.Node)).Select(at => $"{(int)at.X} {(int)at.Y}");
        EngineLog.Info($"Advice: {adviser} {string.Join(' ', places)}");
    }
}
