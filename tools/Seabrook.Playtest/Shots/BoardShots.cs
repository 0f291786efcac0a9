/*
 * Stages boards on a local server, each built from the one OddShape text and stopped at a chosen
 * moment. Every method calls StartServerWithoutTutorials before StartLevel. Where a method ends in
 * a short run, that time picks the frame that is left.
 */
using Seabrook.LocalServer.Levels;

namespace Seabrook.Playtest;

/// <summary>The shape of a board, its hint and its refill.</summary>
public static class BoardShots
{
    private const string OddShape = """
        moves: 20
        goals: b1 30, b4 30
        drops: b1 b2 b3 b4 b5
        board:
          -  -  .  .  .  .  .  -  -
          v  .  .  .  .  .  .  .  v
          .  .  .  -  .  .  .  .  .
          .  .  .  .  -  .  .  .  .
          .  .  .  .  .  .  -  -  .
          -  |  -  .  .  .  -  -  .
          .  .  .  .  .  .  .  .  .
          .  .  .  .  .  .  .  .  .
          -  .  .  .  -  .  .  .  -
        """;

    [Shot]
    public static void BoardShapeAndHint(GameSession session)
    {
        session.StartServerWithoutTutorials();
        session.StartLevel(LevelFile.Parse(20, OddShape));
        // HintedBlocks is read once, here; the wait then polls Any on that same object.
        session.RunUntil(session.Find<HintController>().HintedBlocks.Any);
        session.Run(0.3f);
    }

    /// <summary>A level file holds four goals at most, but a server may send six.</summary>
    [Shot]
    public static void BoardSixGoals(GameSession session)
    {
        // "b4 b5" occurs only in the drops line, so this adds b6 and b7 to the drops; the goals
        // are replaced next.
        var record = LevelFile.Parse(20, OddShape.Replace("b4 b5", "b4 b5 b6 b7"));
        record.goal_data = "b1_120/b2_45/b3_8/b4_30/b5_66/b6_100";
        session.StartServerWithoutTutorials();
        session.StartLevel(record);
    }

    [Shot]
    public static void BoardRefilling(GameSession session)
    {
        session.StartServerWithoutTutorials();
        session.StartLevel(LevelFile.Parse(20, OddShape));
        // Two rows are emptied before the drop starts, so 0.3 s later pieces are still on their
        // way.
        foreach (var cell in MapDataManager.Instance.GetAllSlots().Where(cell => cell.row is 1 or 2))
            cell.OnMatching();
        DropController.Instance.execute(default);
        session.Run(0.3f);
    }

    /// <summary>A piece dragged off the side of the board, halfway through its shake of the head.</summary>
    [Shot]
    public static void BoardSwapRefused(GameSession session)
    {
        session.StartServerWithoutTutorials();
        session.StartLevel(LevelFile.Parse(20, OddShape));
        var from = MapDataManager.Instance.getTileSlot(0, 1)!.Node.Position;
        // Drag takes screen points, hence the camera. With one step the only move is Lerp at 1/1,
        // the full 0.8 to the left.
        session.Drag(Camera.WorldToScreen(from), Camera.WorldToScreen(from - new Vector2(0.8f, 0)), steps: 1);
        session.Run(0.15f);
    }
}
