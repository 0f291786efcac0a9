/*
 * Feeds new blocks into the top of a column while the drop step runs. DropController calls
 * SpawnUpdate on the spawner of each cell at every fixed step; if the cell and the spawner are
 * ready, a code is chosen, turned into a block and sent to the lowest cell it can reach.
 * ConnectSlot must come before Start, because the opening blocks and the drop rates are both
 * looked up by the connected column. The lock is held in world state and shared by the spawners,
 * while the queue, rates and failure count belong to each one.
 */
namespace Seabrook.Game.Board;

/// <summary>Stands above a cell and feeds its column: first the level's opening blocks, then draws by the column's drop rates.</summary>
public class BlockSpawner : Behaviour
{
    /// <summary>The signal that asks the spawners of a column for a flamingo.</summary>
    public const string SIGNAL_START_CREATE_FLAMINGO = "signal_start_create_flamingo";

    private const float ExitDistance = 0.9f;
    private const int FailuresBeforeGivingUp = 4;
    private const int RandomCodeColours = 5;
    private const int MarkOrder = 10;

    public static readonly Template<BlockSpawner> Template = Engine.Template.Of<BlockSpawner>(_ =>
        new Node("Spawner", SpriteRenderer.Create("spawner_mark", Layers.Block, MarkOrder).At(0, -0.45f)).Sized(1).With(new SpriteMask()));

    private readonly Queue<string> _defaultDropBlocks = [];
    private TileSlot? _connectedSlot;
    /// <summary>
    /// The block released last. It holds back the next spawn until it has moved away, and lends
    /// that one its speed.
    /// </summary>
    private SpawnRef<Block> _droppingBlock;
    private List<BlockCodeAndCount> _blockDropPercents = [];
    private int _creationPercentageTotal;
    private bool _isOnTimeCreateFlamingo;
    /// <summary>
    /// Failures in a row: a block that is made successfully sets this back to zero.
    /// </summary>
    private int _exceptionCount;

    /// <summary>The column's drop rates from the rarest up, once <see cref="SetDropRate"/> has sorted them.</summary>
    public IReadOnlyList<BlockCodeAndCount> DropRates { get; private set; } = [];

    /// <summary>
    /// Stays 0 until SetDropRate has run; draws use _creationPercentageTotal instead.
    /// </summary>
    public int TotalPercent => DropRates.Sum(entry => entry.percentage);

    protected int Column => _connectedSlot?.col ?? -1;

    private bool CheckSpawnEnable =>
        World.State<State>().Spawners == BLOCK_SPAWNER_STATE.IDLE
        && _exceptionCount < FailuresBeforeGivingUp
        && !GameManager.Instance.IsLevelFinish
        && CheckDropBlockExit;

    /// <summary>Whether the block released last has left the spawner.</summary>
    private bool CheckDropBlockExit =>
        _droppingBlock.Block is not { } last || Vector2.Distance(Node.Position, last.Node.Position) > ExitDistance;

    /// <summary>Stops every spawner.</summary>
    public static void LockByTime() => World.State<State>().Spawners = BLOCK_SPAWNER_STATE.LOCK;

    public static void UnLock() => World.State<State>().Spawners = BLOCK_SPAWNER_STATE.IDLE;

    /// <summary>While flamingos are still to come, asks one of the columns, drawn at random, for the next.</summary>
    public static void RequestFlamingo(IReadOnlyList<int> columns)
    {
        if (!IngameDataStorage.Instance.IsBringDownMode || TurnCompleteController.LEFT_FLAMINGO_COUNT <= 0)
            return;

        // Counted down when asked for, not when the block appears, so later calls cannot request
        // more than the level has left.
        TurnCompleteController.LEFT_FLAMINGO_COUNT--;
        SignalManager<int>.Notify(SIGNAL_START_CREATE_FLAMINGO, Rng.Pick(columns));
    }

    public static string GetRandomBlockCode() => GameDefine.GeneralBlockCodes[Rng.Range(0, RandomCodeColours)];

    public void ConnectSlot(TileSlot slot)
    {
        // Must be set before SetDefaultDropBlocks, which finds its list through Column;
        // unconnected, that is -1.
        _connectedSlot = slot;
        slot.blockSpawner = this;
        SetDefaultDropBlocks();
    }

    /// <summary>
    /// Adds to the queue without clearing it, so a second call appends the opening blocks again.
    /// </summary>
    public void SetDefaultDropBlocks() =>
        MapDataManager.Instance.dicDefaultDropBlocks.GetValueOrDefault(Column)?.ForEach(_defaultDropBlocks.Enqueue);

    public void InitBlockCreationPro()
    {
        _blockDropPercents = MapDataManager.Instance.dicDropRate.GetValueOrDefault(Column) ?? [];
        // Kept in step with the list, since DropTable.Draw takes both.
        _creationPercentageTotal = _blockDropPercents.Sum(entry => entry.percentage);
    }

    /// <summary>
    /// Sorts a copy, so it has to be called again after InitBlockCreationPro loads new rates.
    /// </summary>
    public void SetDropRate() => DropRates = [.. _blockDropPercents.OrderBy(entry => entry.percentage)];

    public void AddObserver() => ListenForFlamingos(OnFlamingoRequested);

    public void SpawnUpdate() => CheckSpawnAndDrop();

    public void CheckSpawnAndDrop()
    {
        // Spawn comes last because choosing a code uses up the flamingo request or an opening
        // block; the other checks must pass first.
        if (_connectedSlot is { } cell && IsDropEnableTile(cell) && CheckSpawnEnable && Spawn() is { } block)
            Drop(block, cell);
    }

    /// <summary>The code of the next block.</summary>
    public virtual string getCode()
    {
        // A requested flamingo goes ahead of the opening blocks, which stay queued for later
        // spawns.
        if (_isOnTimeCreateFlamingo)
        {
            _isOnTimeCreateFlamingo = false;
            return GameDefine.BLOCK_FLAMINGO;
        }

        var code = _defaultDropBlocks.TryDequeue(out var opening) ? opening : GetBlockCodeByPercent();
        // An opening block marked as random still takes its turn in the queue, but its code is
        // drawn from the rates.
        return code == GameDefine.BLOCK_RANDOM ? GetBlockCodeByPercent() : code;
    }

    /// <summary>A column without drop rates of its own draws from the colours of the whole level.</summary>
    public string GetBlockCodeByPercent() => _blockDropPercents.Count == 0
        ? BlockFactory.Instance.GetGeneralBlockCodeByPercent()
        : DropTable.Draw(_blockDropPercents, _creationPercentageTotal) ?? Rng.Pick(_blockDropPercents).code;

    /// <summary>Queues a block above the last one, if that has not come out of the spawner yet.</summary>
    public void ReplaceSpawnBlock(Block block)
    {
        // With the last block at local height 9, the new one is put at 10, one row interval
        // higher, so the two do not overlap.
        if (_droppingBlock.Block is { } last && last.Node.Position.Y >= Node.Position.Y)
            block.Node.LocalPosition = last.Node.LocalPosition + new Vector2(0, GameDefine.TILE_ROW_INTERVAL);
    }

    protected static void ListenForFlamingos(Action<int> listener)
    {
        if (IngameDataStorage.Instance.IsBringDownMode)
            SignalManager<int>.AddListener(SIGNAL_START_CREATE_FLAMINGO, listener);
        else
            SignalManager<int>.RemoveAllListener(SIGNAL_START_CREATE_FLAMINGO);
    }

    protected override void Start()
    {
        InitBlockCreationPro();
        AddObserver();
    }

    protected override void OnDestroy() => SignalManager<int>.RemoveListener(SIGNAL_START_CREATE_FLAMINGO, OnFlamingoRequested);

    private static bool IsDropEnableTile(TileSlot cell) =>
        cell.IsEmpty()
        && cell.currentState is TILE_SLOT_STATE.OPEN or TILE_SLOT_STATE.SLEEP
        && LevelResultChecker.currentResult == CURRENT_LEVEL_RESULT.DEFAULT;

    /// <summary>
    /// Walks down from the top cell, passing over sleeping cells and stopping at the first that
    /// cannot take a block. With rows 8 and 7 free, 6 asleep, 5 free and 4 occupied, the result is
    /// row 5. If nothing lower qualifies, it is the top cell itself.
    /// </summary>
    private static TileSlot FindTargetTile(TileSlot top)
    {
        var target = top;
        for (var row = top.row; top.Map.getTileSlot(top.col, row) is { } cell; row--)
        {
            if (cell.IsSleep)
                continue;
            if (!IsDropEnableTile(cell))
                break;
            target = cell;
        }

        return target;
    }

    /// <summary>
    /// The signal reaches spawners of other columns too. Or-ing keeps a waiting request: column 3
    /// stays flagged when column 5 is asked next.
    /// </summary>
    private void OnFlamingoRequested(int column) => _isOnTimeCreateFlamingo |= column == Column;

    private Block? Spawn()
    {
        var code = getCode();
        if (code is "" or GameDefine.BLOCK_RANDOM)
            return null;

        Block block;
        try
        {
            block = BlockFactory.Instance.GetBlock(code);
        }
        catch (InvalidOperationException failure)
        {
            // The first three failures in a row only skip this spawn, and a later update tries
            // again. The fourth shows the popups and throws, and the count of 4 then keeps
            // CheckSpawnEnable false.
            if (++_exceptionCount < FailuresBeforeGivingUp)
                return null;

            PopupManager.Instance.ShowPopup(PopupLibrary.Instance.ErrorPopup, showAfterActiveIsClosed: false);
            PopupManager.Instance.ShowPopup(PopupLibrary.Instance.IngameQuitPopUp, showAfterActiveIsClosed: true);
            throw new InvalidOperationException("BlockSpawner :: Spawn() : 블럭 생성 실패", failure);
        }

        _exceptionCount = 0;
        // Starts at the spawner's own position, from which CheckDropBlockExit measures how far the
        // block has gone.
        block.Node.PlaceUnder(Node.Parent, Node.LocalPosition);
        if (DataManager.ContentsDataInfo.IsDuringSpecialEpisodeEvent)
            TicketPlaceController.Instance.SetTicketForDrop(block);
        return block;
    }

    // Starting at the speed of the block before it keeps a stream of new blocks together.
    private void Drop(Block block, TileSlot top)
    {
        var target = FindTargetTile(top);
        if (block.dropper is { } dropper)
            dropper.SetDrop(target, BLOCK_DROP_DIRECTION.UNDER, _droppingBlock.Block?.velocity ?? 0);
        else
            target.AddBlock(block);
        // Recorded only after SetDrop has read the previous block's speed; earlier, the new block
        // would be given its own.
        _droppingBlock = block.Remember();
    }

    private sealed class State
    {
        public BLOCK_SPAWNER_STATE Spawners { get; set; }
    }
}
