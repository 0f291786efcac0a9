using System.Collections;

namespace Seabrook.Game.Board;

/// <summary>
/// The drop step of a turn: lets blocks fall and spawners refill until the board has settled, then hands on to the shuffle.
/// </summary>
public sealed class DropController : Singleton<DropController>, IController, IFlowController
{
    private readonly Dictionary<object, int> _dicDropLockedObjects = new(ReferenceEqualityComparer.Instance);
    private readonly List<SpecialBlock> _standbySpecialBlocks = [];
    private readonly List<IDiggingBlock> diggingTNTS = [];
    private List<TileSlot> allTiles = [];
    private List<TileSlot> _tilesFromTheTop = [];
    private bool _isCheckEnable;
    private bool _isInit;

    public LOGIC_SEQUENCE logicSequence => LOGIC_SEQUENCE.DROP;

    public bool IsDropping => _isCheckEnable;

    /// <summary>Everything that holds the turn with a drop lock.</summary>
    public IReadOnlyCollection<object> LockHolders => _dicDropLockedObjects.Keys;

    public void Init() { }

    public void LevelStart()
    {
        allTiles = MapDataManager.Instance.GetAllSlots();
        _tilesFromTheTop = MapDataManager.Instance.InReadingOrder;
        _isInit = true;
    }

    public void LevelFinish() => _isInit = false;

    public void execute(ObserverData data) => _isCheckEnable = true;

    /// <summary>Keeps the turn from moving on until the lock is released. Blocks go on falling meanwhile. Locks are counted.</summary>
    public void AddDropLockObject(object go) => _dicDropLockedObjects[go] = _dicDropLockedObjects.GetValueOrDefault(go) + 1;

    public void RemoveDropLockObject(object go)
    {
        if (_dicDropLockedObjects.Remove(go, out var count) && count > 1)
            _dicDropLockedObjects[go] = count - 1;
    }

    /// <summary>Takes a special that the player's swap made, to be placed once the board has settled.</summary>
    public void AddPlaceReadySpecialBlock(SpecialBlock block)
    {
        _standbySpecialBlocks.Add(block);
        block.PlayPlaceReadyEffect();
    }

    public void AddDiggingTNT(IDiggingBlock? go)
    {
        if (go is not null && !diggingTNTS.Contains(go))
            diggingTNTS.Add(go);
    }

    public void RemoveDiggingTNT(IDiggingBlock go) => diggingTNTS.Remove(go);

    public IEnumerator CoCheckDropComplete()
    {
        yield return Wait.FixedStep;
        CheckDropComplete();
    }

    public void AddDropCompleteCheckTimer() { }

    public void CheckNextTutorial() => Ingame.TutorialManager.Instance.DropCompleteAndCheckNextTutorial();

    protected override void FixedUpdate()
    {
        if (!_isInit || !_isCheckEnable)
            return;

        CheckBasicDropBlocks();
        CheckDiaDropBlocks();
        OnDropUpdate();
        CheckDropComplete();
    }

    // From the bottom up, so that one pass closes every gap in a column and refills its top.
    private void CheckBasicDropBlocks()
    {
        foreach (var cell in allTiles)
        {
            cell.getBlock()?.CheckBasicDirectionDropUpdate();
            cell.blockSpawner?.SpawnUpdate();
        }
    }

    private void CheckDiaDropBlocks()
    {
        foreach (var cell in _tilesFromTheTop)
            cell.getBlock()?.CheckDiaDiretionDropOnUpdate();
    }

    private void OnDropUpdate()
    {
        foreach (var cell in allTiles)
            cell.getBlock()?.OnDropUpdate();
    }

    private void CheckDropComplete()
    {
        if (!_isCheckEnable || allTiles.Exists(IsBusy) || LevelResultChecker.level_finish)
            return;
        if (diggingTNTS.Count > 0)
            BoomDiggingTNTs();
        else if (_standbySpecialBlocks.Count > 0)
            PlaceReadySpecialBlock();
        else if (_dicDropLockedObjects.Count == 0)
            NextLogic();
    }

    private static bool IsBusy(TileSlot cell) =>
        cell.currentState == TILE_SLOT_STATE.LOCK || cell.getBlock() is { CurrentDropState: not BLOCK_DROP_STATE.IDLE };

    // Only those that were waiting when the board settled: a TNT that one of these blasts sets off has its own first blast to
    // make, and waits for the next settle. One that leaves the list meanwhile, blasted or pooled, is passed over.
    private void BoomDiggingTNTs()
    {
        foreach (var tnt in diggingTNTS.ToArray())
        {
            if (diggingTNTS.Remove(tnt))
                tnt.BoomDigging();
        }
    }

    private void PlaceReadySpecialBlock()
    {
        foreach (var special in _standbySpecialBlocks.ToArray().TakeWhile(special => !special.IsWorkingOnCreateAttack))
        {
            _standbySpecialBlocks.Remove(special);
            special.PlaceOnBoard();
        }
    }

    private void NextLogic()
    {
        _isCheckEnable = false;
        CheckNextTutorial();
        GameManager.Instance.executeLogic(LOGIC_SEQUENCE.SHUFFLE, default, needDelay: true);
    }
}
