/*
 * Lays out obstacles, covers and floor tiles on two hand-written boards. Stage parses a board,
 * starts it on a server without tutorials and lets it settle for a second; Obstacles and
 * FloorTiles stop there, while ObstaclesHit goes on to damage the obstacles once. The levels are
 * plain text, so a new stage is shown by writing its code into a grid.
 */
using Seabrook.LocalServer.Levels;

namespace Seabrook.Playtest;

/// <summary>Every obstacle, cover and floor tile, in each of its stages.</summary>
public static class ObstacleShots
{
    /// <summary>
    /// Both grids have 9 columns and 8 rows, and a cover lies on the board cell at the same place:
    /// opu6, first in the fifth row of covers, sits on the och that is first in the fifth row of
    /// the board. The grids must keep the same size.
    /// </summary>
    private const string EveryStage = """
        moves: 20
        goals: ot all, och all, opo all, oto 9
        drops: b1 b2 b3 b4 b5 b6 b7
        board:
          .    .    .    .    .    .    .    .    .
          b1   b2   .    b1   .    .    brf  .    .
          b3   b5   b1   b4   R0_r R1_r T_r  B_r  UFO
          .    .    .    .    .    .    .    .    .
          och  och  och  och  och  och  .    .    oto
          ot   ot2  ot3  ocu  ocu2 opo3 opo2 opo1 oto
          obr1 obr2 obr3 obr4 obr5 ot   obr5 ot   obr2
          obg1 obg2 obg3 obg4 obg5 ot   obg5 obg5 obg5
        covers:
          .    .    .    .    .    .    .    .    .
          .    .    .    .    .    .    .    .    .
          .    .    .    .    .    .    .    .    .
          obu  oro1 oro2 oro3 oro4 oac1 oac2 .    obu
          opu6 opu5 opu4 opu3 opu2 opu1 opu2 opu1 .
          .    .    .    .    .    .    .    .    .
          .    .    .    .    .    .    .    .    .
          .    .    .    .    .    .    .    .    .
        """;

    /// <summary>
    /// Four grids describe the same 9 by 8 cells. The ice covers exactly the cells marked A, B and
    /// C on the floor, so a floor piece that is moved needs its ice moved with it. The last column
    /// carries one cover of each kind named in the goals.
    /// </summary>
    private const string EveryFloor = """
        moves: 20
        goals: brf 3, oro all, obu all, oac all
        drops: b1 b2 b3 b4 b5 b6 b7
        board:
          . . . . . . brf . .
          . . . . . . .   . .
          . . . . . . |   . .
          . . . . . . |   | .
          . . . . . . |   . .
          . . . . . . .   . .
          . . . . . . .   . .
          . . . . . . .   . .
        covers:
          . . . . . . . . oro2
          . . . . . . . . obu
          . . . . . . . . oac2
          . . . . . . . . .
          . . . . . . . . .
          . . . . . . . . .
          . . . . . . . . .
          . . . . . . . . .
        floor:
          . . . . . . . . .
          A A B B B B . . .
          A A B B B B . . .
          . . . . . . . . .
          * * * . C C . . .
          * * . . C C . . .
          . . . . . . . . .
          . . . ~ ~ ~ ~ ~ ~
        ice:
          . . . . . . . . .
          1 1 1 1 2 3 . . .
          1 1 1 1 2 3 . . .
          . . . . . . . . .
          . . . . 3 2 . . .
          . . . . 1 1 . . .
          . . . . . . . . .
          . . . . . . . . .
        """;

    [Shot]
    public static void Obstacles(GameSession session) => Stage(session, EveryStage);

    [Shot]
    public static void ObstaclesHit(GameSession session)
    {
        Stage(session, EveryStage);
        // The slots are copied into an array first, because a hit may remove an obstacle and so
        // change the collection while it is being walked. Each slot found at the start gets one
        // hit, with no block as its cause.
        foreach (var cell in MapDataManager.Instance.GetObstacleSlots().ToArray())
            cell.OnDamageBy(block: null);
        // Short enough to catch the hits while their effects are still under way.
        session.Run(0.2f);
    }

    [Shot]
    public static void FloorTiles(GameSession session) => Stage(session, EveryFloor);

    private static void Stage(GameSession session, string level)
    {
        // Comes before the level starts, so that no lesson belonging to level 20 covers the board.
        session.StartServerWithoutTutorials();
        session.StartLevel(LevelFile.Parse(20, level));
        session.Run(1);
    }
}
