namespace Seabrook.Tests;

/// <summary>
/// A board for trying one row of pieces. Row 3 is the test's own, five cells long. Swapping (2, 1) down makes three red blocks
/// right above its first three cells, and another move waits in the top row so that the board is never shuffled.
/// </summary>
internal static class ObstacleBoards
{
    public const int Row = 3;

    public static TestLevel With(string pieces, string goals = "b7 999", string? covers = null, string overlays = "") =>
        TestLevel.Parse($"""
        moves: 20
        goals: {goals}
        drops: b4 b5 b6 b7
        board:
          b4 b5 b6 b2 b2
          b5 b6 b1 b3 b4
          b1 b1 b2 b4 b3
          {pieces}
        {Overlay("covers", covers)}
        {overlays}
        """, beforeOpening: () => GameSession.StockHardItems(1));

    public static string Overlay(string name, string? row) => row is null ? "" : $"{name}:\n  . . . . .\n  . . . . .\n  . . . . .\n  {row}";

    extension(TestLevel level)
    {
        public TestLevel MatchAbove() => level.Swap((2, 1), (2, 2));

        /// <summary>Hits a cell of the test's row outside any turn, so that nothing falls.</summary>
        public TestLevel Hit(int col, Block? attacker = null)
        {
            level[col, Row].OnDamageBy(attacker);
            return level;
        }

        public string Codes() => string.Join(' ', Enumerable.Range(0, 5).Select(col => level[col, Row].getBlock()?.code ?? "_"));

        public int Left(string goal) => level.State.collectGoals[goal];
    }
}
