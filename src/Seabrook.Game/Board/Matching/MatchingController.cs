/*
 * Judges a swap whose blocks already stand in their new cells. Two uncovered blocks that form a
 * mix go to the mix step. Otherwise each of the two cells is scanned as the key of its own run,
 * and a run found is broken or prepared here, then handed to the step that makes specials. A swap
 * that yields neither costs no move and is announced through MATCHING_FAIL. Both scans share one
 * scanner, so each must start with Begin, which resets its colour and bubble flag.
 */
namespace Seabrook.Game.Board;

/// <summary>The first step of a turn: decides whether a swap made a mix, one or two runs, or nothing.</summary>
public sealed class MatchingController : Behaviour, IController, IFlowController
{
    /// <summary>The signal raised, with the two cells, when a swap made nothing.</summary>
    public const string MATCHING_FAIL = "matching_fail";

    private const int LongestLine = 5;

    /// <summary>
    /// Under Idle the scanner skips its distance test, so a block counts by its state alone,
    /// however far it still is from its cell.
    /// </summary>
    private readonly RunScanner _scanner = new(MatchRule.Idle);

    public LOGIC_SEQUENCE logicSequence => LOGIC_SEQUENCE.MATCHING;

    public void Init() { }

    public void LevelStart() { }

    public void LevelFinish() { }

    /// <summary>The payload is the cell where the swap began and the cell that the moved block went to.</summary>
    public void execute(ObserverData data)
    {
        if (data.getParams(0) is not List<TileSlot> { Count: 2 } cells)
            throw new ArgumentException("A swap needs its two cells.", nameof(data));

        var (first, second) = (cells[0], cells[1]);

        if (second.getBlock() is { } moved && first.getBlock() is { } other && IsMix(moved, other))
            Mix(moved, other);
        else if (Check(first) | Check(second)) // both cells, whatever the first one made
            SpendMove(first, second);
        else
            Refuse(cells);
    }

    /// <summary>
    /// Two plain blocks both pass CanMix, yet only a pair of specials or a pair with a UFO is a
    /// mix. A UFO swapped with a covered block fails CanMix and falls through to the run check.
    /// </summary>
    private static bool IsMix(Block moved, Block other) =>
        CanMix(moved) && CanMix(other) && (moved, other) is (SpecialBlock, SpecialBlock) or (BlockUFO, _) or (_, BlockUFO);

    private static bool CanMix(Block block) => (block is SpecialBlock || block.IsMatchingBlock) && block.GetBlockCover() is null;

    private static void Mix(Block moved, Block other)
    {
        IngameDataStorage.Instance.DecreaseMoveCount();
        GameManager.Instance.executeLogic(LOGIC_SEQUENCE.MIX_BLOCK_MAKE, ObserverData.Of(moved, other), needDelay: false);
    }

    private static void SpendMove(TileSlot first, TileSlot second)
    {
        var level = IngameDataStorage.Instance;

        // A flamingo swapped sideways onto water never falls, so it is told here that it has arrived.
        if (level.IsBringDownMode)
            (first.getBlock() as BlockFlamingo ?? second.getBlock() as BlockFlamingo)?.DoDropEndPerform();
        level.SaveBigqueryData(BIGQUERY_ACTION.MATCH);
        level.DecreaseMoveCount();
    }

    private static void Refuse(List<TileSlot> cells)
    {
        var tutorial = Ingame.TutorialManager.Instance;
        if (tutorial.isWaitWhileDrop)
            tutorial.CompleteCurrentTutorial(false);
        SignalManager<List<TileSlot>>.Notify(MATCHING_FAIL, cells);
    }

    private bool Check(TileSlot key)
    {
        if (CheckByOrder(key) is not { } run)
            return false;

        // The hand-over comes last because the step it starts also requests the drop, and the run
        // and its neighbours must be hit before that. The flamingo request gets one column per
        // cell, repeats included: an upright run of three in column 4 sends 4, 4, 4.
        run.Remove();
        BlockSpawner.RequestFlamingo(run.matchingSlots.Select(cell => cell.col).ToArray());
        MatchingAroundObstacleController.Instance.Check(run.matchingSlots);
        run.HandOver();
        return true;
    }

    private SpecialBlockMakeData? CheckByOrder(TileSlot key)
    {
        if (!_scanner.Begin(key))
            return null;

        List<TileSlot> row = [key], column = [key], square = [];
        var rowStreak = _scanner.RowLineCheck(key, LongestLine, row);
        var colStreak = _scanner.ColLineCheck(key, LongestLine, column);

        // The first arm that fits wins, so order is rank. A row of 4 crossing a column of 3
        // becomes M_3_BY_3 with 4 + 2 = 6 cells, the key being skipped in the second list because
        // both start with it. A square is tried before a plain line of three.
        var (type, cells) = (rowStreak, colStreak) switch
        {
            ( >= 5, _) => (MATCHING_TYPE.M_5_BY_1, row),
            (_, >= 5) => (MATCHING_TYPE.M_1_BY_5, column),
            ( >= 3, >= 3) => (MATCHING_TYPE.M_3_BY_3, [.. row, .. column.Skip(1)]),
            ( >= 4, _) => (MATCHING_TYPE.M_4_BY_1, row),
            (_, >= 4) => (MATCHING_TYPE.M_1_BY_4, column),
            _ when _scanner.Is2By2Matching(key, square) => (MATCHING_TYPE.M_2_BY_2, square),
            ( >= 3, _) => (MATCHING_TYPE.DEFAULT, row),
            (_, >= 3) => (MATCHING_TYPE.DEFAULT, column),
            _ => (MATCHING_TYPE.FAIL, row),
        };
        if (type == MATCHING_TYPE.FAIL)
            return null;
        if (type == MATCHING_TYPE.M_2_BY_2)
        {
            // The square holds just four cells. Growing it also takes in touching cells of the
            // same colour, such as the third block of a row that passes through it.
            _scanner.Grow(cells, RunScanner.Uncapped);
            rowStreak = colStreak = 2;
        }

        // Column length goes before row length; both are ints, so the compiler would not notice an
        // exchange. A bubble met anywhere in the scan turns the shape into DEFAULT, so the run is
        // broken in place and earns no special.
        return new(key, cells, colStreak, rowStreak, _scanner.MetBubble ? MATCHING_TYPE.DEFAULT : type, key.Matching_code, isCombo: false);
    }
}
