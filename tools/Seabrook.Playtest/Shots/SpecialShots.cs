/*
 * Stages boards that show special pieces, hints and effects. Start writes a level as text, parses
 * it and starts it; the shots then act on the running board. Those of attacks go through Fire,
 * which swipes two neighbours together and stops after a time chosen for that attack.
 */
using Seabrook.Game.Board;
using Seabrook.Game.Pieces;
using Seabrook.LocalServer.Levels;

namespace Seabrook.Playtest;

/// <summary>The specials at rest and at the height of their attacks, and the effects of ordinary play.</summary>
public static class SpecialShots
{
    [Shot]
    public static void SpecialsAtRest(GameSession session)
    {
        Start(session, ". . . UFO . . . . .", ["R0_", "", "R1_", "", "T_", "", "B_", "", ""]);
        // Takes the first three general tiles; one whose block is not a GeneralBlock is passed
        // over without a ticket.
        foreach (var cell in MapDataManager.Instance.GetAllOnlyGeneralBlockTiles().Take(3))
            (cell.getBlock() as GeneralBlock)?.AddTicket(BoardEffects.Ticket, useAnimation: true);
        session.Run(0.5f);
    }

    [Shot]
    public static void SpecialsHint(GameSession session)
    {
        Start(session, ". . . . . . . . .");
        // Waits for the hint itself rather than for a fixed time, then runs a quarter of a second
        // into it.
        session.RunUntil(() => session.Find<HintController>().HintedBlocks.Any());
        session.Run(0.25f);
    }

    [Shot]
    public static void SpecialsNotices(GameSession session)
    {
        Start(session, ". . . . . . . . .");
        BoardEffects.ShuffleText.Instantiate();
        EffectFactory.Instance.Show("FX_IngameItem5Move", MapDataManager.Instance[2, 7].Node);
        session.Run(0.5f);
    }

    [Shot]
    public static void SpecialsUfo(GameSession session) => Fire(session, "UFO b2", 0.9f);

    [Shot]
    public static void SpecialsDoubleRocket(GameSession session) => Fire(session, "R0_b1 R1_b4", 0.92f);

    [Shot]
    public static void SpecialsDoubleTnt(GameSession session) => Fire(session, "T_b1 T_b3", 0.97f);

    [Shot]
    public static void SpecialsDoubleBoomerang(GameSession session) => Fire(session, "B_b5 B_b3", 1.5f);

    [Shot]
    public static void SpecialsTntAndRocket(GameSession session) => Fire(session, "T_b1 R1_b4", 1.4f);

    [Shot]
    public static void SpecialsDoubleUfo(GameSession session) => Fire(session, "UFO UFO", 3.4f);

    private static void Fire(GameSession session, string pair, float seconds)
    {
        // The pair must be exactly two codes. After three dots they fall in columns 3 and 4, the
        // cells swiped below, and four dots complete the nine.
        Start(session, $". . . {pair} . . . .");
        session.Swipe(MapDataManager.Instance[3, 4], MapDataManager.Instance[4, 4]);
        session.Run(seconds);
    }

    /// <param name="kinds">For each row, the prefix of the special to show there in every colour, if any.</param>
    private static void Start(GameSession session, string middleRow, string[]? kinds = null)
    {
        // Without kinds, middleRow goes to row 4, where Fire swipes. With kinds it goes to row 8,
        // provided the entry there is empty, since a prefix wins. kinds needs an entry for every
        // row, or the index throws. For colour b1 the prefix R0_ gives R0_b1.
        var rows = Enumerable.Range(0, GameDefine.MAX_ROW).Select(row => (kinds?[row], row) switch
        {
            ({ Length: > 0 } kind, _) => $". {string.Join(' ', GameDefine.GeneralBlockCodes.Select(colour => kind + colour))} .",
            _ when row == (kinds is null ? 4 : 8) => middleRow,
            _ => ". . . . . . . . .",
        });
        session.StartServerWithoutTutorials();
        session.StartLevel(
            LevelFile.Parse(20, $"moves: 20\ngoals: b7 30\ndrops: b1 b2 b3 b4 b5 b6 b7\nboard:\n  {string.Join("\n  ", rows)}"));
    }
}
