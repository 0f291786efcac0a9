/*
 * Shows the board itself: at rest, with boosters arriving, under a tutorial and with an item in
 * use. Most shots go through Start, which parses the Yard level, stocks the items and installs the
 * given tutorials. Use builds on Select, and Select on Start, so an item is picked before it is
 * aimed at a cell. The two booster shots call OpenLevel instead, because they have to catch
 * moments while the level is still being entered.
 */
using Seabrook.LocalServer.Levels;

namespace Seabrook.Playtest;

/// <summary>The board scene and what happens on it between turns.</summary>
public static class LevelShots
{
    private const int Number = 20;

    /// <summary>
    /// The b1 above the central b2 completes a row of three with the two b1 to the left when the
    /// two are swapped; BoardTutorial points at these cells, so moving them means changing its
    /// positions.
    /// </summary>
    private const string Yard = """
        moves: 24
        hard: yes
        goals: b1 20, b2 20, ot all
        drops: b1 b2 b3 b4
        board:
          -   .   .   .   .   .   .   .   -
          .   .   .   .   .   .   .   .   .
          .   .   .   .   .   .   .   .   .
          .   .   .   .   b1  .   .   .   .
          .   .   b1  b1  b2  b3  .   .   .
          .   .   .   .   .   .   .   .   .
          .   .   .   .   .   .   .   .   .
          ot  ot  ot2 ot2 ot3 ot2 ot2 ot  ot
          -   ot  ot  ot2 ot2 ot2 ot  ot  -
        """;

    [Shot]
    public static void Board(GameSession session) => Start(session);

    [Shot]
    public static void BoardBoostersArriving(GameSession session)
    {
        // Adds one booster for each value of the enum, in the callback of OpenLevel, so that they
        // belong to this level entry.
        session.OpenLevel(LevelFile.Parse(Number, Yard), () => Array.ForEach(
            Enum.GetValues<BOOSTER_IID>(), iid => HearthtaleGlobalDataStorage.Instance.AddBooster(new START_BOOSTER_DATA { iid = iid })));
        session.RunUntil(() => session.World.Objects.Find("FX_BoosterTrail") is not null);
        session.Run(0.4f);
    }

    [Shot]
    public static void BoardBoosterWaiting(GameSession session)
    {
        // Obstacles fill 13 of the 15 cells and leave just two blocks, so there is not room on
        // blocks for a larger set of boosters and some have to wait.
        const string Crowded = """
            moves: 9
            goals: ot all
            drops: b1 b2
            board:
              ot3 ot3 ot3 ot3 ot3
              ot3 b1  b2  ot3 ot3
              ot3 ot3 ot3 ot3 ot3
            """;
        session.OpenLevel(LevelFile.Parse(Number, Crowded), () => Array.ForEach(
            Enum.GetValues<BOOSTER_IID>(), iid => HearthtaleGlobalDataStorage.Instance.AddBooster(new START_BOOSTER_DATA { iid = iid })));
        session.RunUntil(() => session.Find<StartItemController>().Waiting.Count > 0);
        session.Run(2.5f);
    }

    /// <summary>
    /// The positions fit column_row, counted from 0 at the lower left: the finger goes from the b1
    /// at 4_5 to the b2 at 4_4, and the blocker names those two and the b1 at 2_4 and 3_4.
    /// </summary>
    [Shot]
    public static void BoardTutorial(GameSession session) => Start(session, new TutorialIngameData
    {
        gid = Number,
        text_key = "Tutorial_Swap_Row",
        text_location_y = "4_5",
        is_action = 1,
        finger_position = "4_5^4_4",
        blocker_position = "2_4^3_4^4_4^4_5",
    });

    [Shot]
    public static void ItemTutorial(GameSession session) => Start(session, new TutorialIngameData
    {
        tid = (int)Enum_Ingame_TutorialCode.Hammer,
        gid = Number,
        t_type = 2,
        text_key = "Tutorial_Hammer",
    });

    [Shot]
    public static void ItemSelected(GameSession session) => Select<UIBomb>(session);

    [Shot]
    public static void ItemHammer(GameSession session) => Use<UIHammer>(session, 0.48f);

    [Shot]
    public static void ItemDrill(GameSession session) => Use<UIColRemover>(session, 0.9f);

    [Shot]
    public static void ItemVacuum(GameSession session) => Use<UIRowRemover>(session, 0.9f);

    [Shot]
    public static void ItemBomb(GameSession session) => Use<UIBomb>(session, 0.62f);

    private static void Start(GameSession session, params TutorialIngameData[] tutorial)
    {
        session.StartLevel(LevelFile.Parse(Number, Yard), () =>
        {
            GameSession.StockHardItems(3);
            // Without arguments both lists become empty, so the plain board and the item shots run
            // without a lesson. Each given row also has its tid entered in the progress list, to
            // keep the two in step.
            DataManager.GameInfo.tutorialIngameList = [.. tutorial];
            DataManager.UserInfo.tutorialIngameProgressList = [.. tutorial.Select(row => (Enum_Ingame_TutorialCode)row.tid)];
        });
        session.Run(0.5f);
    }

    private static void Select<T>(GameSession session)
        where T : UIHardItem
    {
        Start(session);
        session.Tap(session.Find<T>());
        session.Run(0.3f);
    }

    /// <summary>
    /// The seconds pick the moment of the effect and differ by item, from 0.48 for the hammer to
    /// 0.9 for the drill and the vacuum.
    /// </summary>
    private static void Use<T>(GameSession session, float seconds)
        where T : UIHardItem
    {
        Select<T>(session);
        // Column and row 4 count from 0, which makes this the centre of the nine by nine board.
        session.Tap(MapDataManager.Instance[4, 4]);
        session.Run(seconds);
    }
}
