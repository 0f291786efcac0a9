namespace Seabrook.Game.Level;

/// <summary>
/// Turns armed boosters into specials on random coloured cells. One that finds no cell waits beside the board and tries again after
/// each of the player's swaps.
/// </summary>
public sealed partial class StartItemController : EventDispatcher, IController
{
    public const string START_ITEM_COMPLETE = "startItemComplete";

    private const float BoxOpensAfter = 0.6f;
    private const float BoxSeconds = 1.4f;
    private const float FlightSeconds = 1;
    private const float TrailSeconds = 1.8f;

    private readonly List<START_BOOSTER_DATA> allBoosters = [];
    private List<TileSlot> targetSlots = [];
    private Image IconReadyBooster = null!;

    // A glow behind the icon tells a waiting booster from a stray picture.
    private Node _readyPlace = null!;
    private bool IsRunBoosterByTurnComplete;

    /// <summary>The boosters that have not found a cell yet.</summary>
    public IReadOnlyList<START_BOOSTER_DATA> Waiting => allBoosters;

    /// <summary>A pass is under way: its boosters are on their way to their cells, and its own drop will end the turn.</summary>
    public bool IsPlacing { get; private set; }

    private static HearthtaleGlobalDataStorage Armed => HearthtaleGlobalDataStorage.Instance;

    private static InputController Input => GameManager.Instance.getController<InputController>();

    private Vector2 WaitingPlace => Camera.WorldPositionOf(IconReadyBooster.Node);

    public void Init()
    {
    }

    public void LevelStart() => SetRemainBoosters();

    public void LevelFinish()
    {
    }

    /// <summary>Places the armed boosters, after any that are still waiting from earlier.</summary>
    public void Run()
    {
        IsPlacing = true;
        SaveTargetSlots();
        SortBoosters();
        if (!Armed.HasPartyTimeBooster())
        {
            PlaceFromCenter();
            return;
        }

        ShowOnBoard(GiftBox, Vector2.Zero, BoxSeconds);
        After(BoxOpensAfter, () =>
        {
            Sounds.Play(DefineValues.sfx_party_time_box_open);
            PlaceFromCenter();
        });
    }

    public void RunRemainBoostersOnTurnComplete()
    {
        if (allBoosters.Count == 0)
            return;

        IsRunBoosterByTurnComplete = true;
        IsPlacing = true;
        Input.ChangeState(INPUT_STATE.LOCK);
        SaveTargetSlots();
        SetItems(WaitingPlace);
        SetRemainBoosters();
    }

    private void SaveTargetSlots() => targetSlots = MapDataManager.Instance.GetAllOnlyGeneralBlockTiles();

    private void SortBoosters()
    {
        foreach (var iid in BoosterStock.StrongestFirst)
        {
            Take(Armed.PartyTimeBoosters, iid, "파티타임 부스터");
            Take(Armed.NormalBoosters, iid, "기본 부스터");
            Take(Armed.TimeLimitBoosters, iid, "시간제 부스터");
        }
    }

    private void Take(Dictionary<BOOSTER_IID, START_BOOSTER_DATA> armed, BOOSTER_IID iid, string kind)
    {
        if (!armed.TryGetValue(iid, out var booster))
            return;

        EngineLog.Info($"{kind}{iid}");
        allBoosters.Add(booster);
    }

    private void PlaceFromCenter()
    {
        SetItems(Vector2.Zero);
        if (allBoosters.Count > 0)
            PlayRemainBoosterToReadyMode();
        else
            SetRemainBoosters();
    }

    private void SetItems(Vector2 start)
    {
        var placed = Math.Min(allBoosters.Count, targetSlots.Count);
        foreach (var booster in allBoosters.Take(placed))
            Place(booster.iid, start);
        allBoosters.RemoveRange(0, placed);

        // One frame more than the flights, so that every booster has landed before the drop looks at the board.
        if (placed > 0)
            After(FlightSeconds, () => Timers.AfterFrames(1, Complete, owner: this));
        else
            Complete();
    }

    private void Place(BOOSTER_IID iid, Vector2 start)
    {
        if (iid == BOOSTER_IID.ROCKET)
            PlaceRocket(start);
        else if (iid == BOOSTER_IID.TNT)
            PlaceTNT(start);
        else
            PlaceWild(start);
    }

    private void PlaceRocket(Vector2 start)
    {
        var rocket = MakeForRandomCell<BlockRocket>(GameDefine.ROCKET);
        rocket.SetDirection((BLOCK_ROCKET_DIRECTION)Rng.Range(0, 2));
        rocket.SetIcon();
        MoveAndPlaceBooster(rocket, BOOSTER_IID.ROCKET, start, BIGQUERY_ACTION.USE_BOOSTER_ROCKET);
    }

    private void PlaceTNT(Vector2 start) =>
        MoveAndPlaceBooster(MakeForRandomCell<SpecialBlock>(GameDefine.TNT), BOOSTER_IID.TNT, start, BIGQUERY_ACTION.USE_BOOSTER_TNT);

    private void PlaceWild(Vector2 start) =>
        MoveAndPlaceBooster(MakeForRandomCell<SpecialBlock>(GameDefine.UFO), BOOSTER_IID.WILD, start, BIGQUERY_ACTION.USE_BOOSTER_WILD);

    /// <summary>Takes one of the free cells, and makes a special in the colour of the block that is there.</summary>
    private T MakeForRandomCell<T>(string code)
        where T : SpecialBlock
    {
        var cell = Rng.Pick(targetSlots);
        targetSlots.Remove(cell);

        var block = BlockFactory.Instance.GetBlock<T>(code);
        (block.col, block.row) = (cell.col, cell.row);
        block.SetMatchingCode(cell.Matching_code);
        return block;
    }

    private void MoveAndPlaceBooster(SpecialBlock block, BOOSTER_IID iid, Vector2 start, BIGQUERY_ACTION action)
    {
        // No move until the drop that follows the landing, or the booster might come down on a block in the middle of a swap.
        TurnCompleteController.IS_TURN_COMPLETE = false;

        // The whole special is hidden, glow and all. Giving the level up during the flight takes it back to the pool.
        block.Node.IsActive = false;
        var booster = block.Remember();
        Fly(iid, start, MapDataManager.Instance[block.col, block.row].Node.Position, () => booster.Block?.PlaceOnBoardByStartItem());
        IngameDataStorage.Instance.SaveBigqueryData(action);
    }

    private void PlayRemainBoosterToReadyMode()
    {
        EngineLog.Error("대기모드로 진입하는 부스터들 연출 넣을 것");
        Fly(allBoosters[0].iid, Vector2.Zero, WaitingPlace, SetRemainBoosters);
    }

    private void Fly(BOOSTER_IID iid, Vector2 from, Vector2 to, Action onArrival)
    {
        var trail = ShowOnBoard(Trail, from, TrailSeconds);
        trail.FindBelow<SpriteRenderer>()?.SpriteName = RewardLook.Icon(iid);
        trail.MoveTo(to, FlightSeconds).OnComplete(onArrival);
    }

    private Node ShowOnBoard(Template effect, Vector2 position, float seconds)
    {
        var node = effect.Instantiate(BlockBoard.Instance.Node);
        node.Position = position;
        After(seconds, node.Destroy);
        return node;
    }

    private void SetRemainBoosters()
    {
        _readyPlace.IsActive = allBoosters.Count > 0;
        if (allBoosters is [var next, ..])
            IconReadyBooster.SpriteName = RewardLook.Icon(next.iid);
    }

    private void Complete()
    {
        if (IsRunBoosterByTurnComplete)
        {
            IsRunBoosterByTurnComplete = false;
            Input.ChangeState(INPUT_STATE.DEFAULT);
        }

        IsPlacing = false;
        Armed.AllClearBooster();
        DropController.Instance.execute(default);
        DispatchEvent(START_ITEM_COMPLETE);
    }
}
