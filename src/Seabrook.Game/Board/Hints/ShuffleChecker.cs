namespace Seabrook.Game.Board;

/// <summary>The step that makes sure the player has a move, by shuffling the board if need be.</summary>
public sealed class ShuffleChecker : EventDispatcher, IController, IFlowController
{
    private const int ShufflesBeforeGivingUp = 3;
    private const int RunLength = 3;
    private const float ShuffleDelay = 1.1f;
    private const float TextDuration = 1.5f;

    public Node? FX_ShuffleText;

    private readonly RunScanner _scanner = new(MatchRule.AnyState);
    private int _currentShuffleContinueCount;

    public LOGIC_SEQUENCE logicSequence => LOGIC_SEQUENCE.SHUFFLE;

    public static bool IsSwapEnable(TileSlot? a, TileSlot? b) => SwapRules.CanSwap(a, b);

    public void Init() { }

    public void LevelStart() { }

    public void LevelFinish() { }

    public void execute(ObserverData data)
    {
        _currentShuffleContinueCount = 0;
        ComboChecker.IsComboForShuffleCheck = false;
        CheckHost();
    }

    public void CheckHost()
    {
        if (!ShuffleIfStuck())
            NextLogic();
    }

    /// <summary>Shuffles a board that has no move, or ends the level if that has not helped. False if there is a move.</summary>
    public bool ShuffleIfStuck()
    {
        if (SwapRules.Pairs(MapDataManager.Instance).Any(IsMove))
            return false;
        if (CheckShuffleContinousCountOver())
            GameManager.Instance.getController<LevelResultChecker>().ForceGameOverOnCantShuffle();
        else
            ReadyShuffle();
        return true;
    }

    public void NextLogic()
    {
        DispatchEvent(COMPLETE);
        GameManager.Instance.executeLogic(LOGIC_SEQUENCE.LEVEL_RESULT_CHECK, default, needDelay: true);
    }

    /// <summary>Counts one more search without a move, and tells whether that was one too many.</summary>
    public bool CheckShuffleContinousCountOver() => ++_currentShuffleContinueCount > ShufflesBeforeGivingUp;

    protected override void Awake() => FX_ShuffleText?.IsActive = false;

    private bool IsMove((TileSlot First, TileSlot Second) pair)
    {
        var (first, second) = pair;
        if (SwapRules.CheckMixBlocks(first, second))
            return true;

        SwapRules.SwapData(first, second);
        var makesRun = HasRun(first) || HasRun(second);
        SwapRules.SwapData(first, second);
        return makesRun;
    }

    // Only one of a cell's four squares counts here, so a board whose last move is an easily missed square gets shuffled.
    private bool HasRun(TileSlot cell) =>
        _scanner.Begin(cell)
        && (_scanner.RowLineCheck(cell, RunLength) == RunLength
            || _scanner.ColLineCheck(cell, RunLength) == RunLength
            || _scanner.HasSquareBelowRight(cell));

    private void ReadyShuffle()
    {
        Sounds.Play(DefineValues.SFX_SHUFFLE);
        FX_ShuffleText?.IsActive = true;
        After(ShuffleDelay, Shuffle);
        After(TextDuration, () => FX_ShuffleText?.IsActive = false);
    }

    private void Shuffle()
    {
        var cells = MapDataManager.Instance.InReadingOrder
            .FindAll(cell => cell.getBlock() is { IsMatchingBlock: true, IsDropEnableBlock: true });
        var blocks = cells.Select(cell => cell.disconnectBlock()).OfType<Block>().ToList();
        CollectionUtil.Shuffle(blocks);

        // All blocks land before any is checked, so that none is still being moved when a cascade takes it away.
        var flights = Tween.Sequence().For(this);
        foreach (var (cell, block) in cells.Zip(blocks))
            flights.Insert(0, MoveToDestSlot(block, cell));
        flights.OnComplete(() => Land(cells));
    }

    private static Sequence MoveToDestSlot(Block block, TileSlot destSlot)
    {
        destSlot.connectBlock(block);
        return block.Node.MoveWithRunUp(destSlot.Node.Position, runUp: 0.5f, backSeconds: 0.2f, flySeconds: 0.4f);
    }

    private void Land(List<TileSlot> cells)
    {
        cells.ForEach(cell => cell.getBlock()?.Node.LocalPosition = cell.Node.LocalPosition);
        cells.ForEach(cell => cell.ComboCheck());

        // A cascade carries the turn on by itself, and comes back here when it has settled.
        if (!ComboChecker.IsComboForShuffleCheck)
            Timers.AfterFrames(1, CheckHost, this);
    }
}
