namespace Seabrook.Game.Board;

/// <summary>The board's touch input: selects a block, and swaps it with a neighbour on a drag or a second tap.</summary>
public sealed partial class InputController : Behaviour, IController
{
    private const float LiftedScale = 1.2f;
    private const int LiftedOrder = 2;
    private const float ShortestDrag = 0.5f * GameDefine.TILE_COL_INTERVAL;
    private const float LongestDrag = 1.5f * GameDefine.TILE_COL_INTERVAL;

    public HintController hintController = null!;
    public FinaleController? finaleController;

    /// <summary>The selected cell, and after it the neighbour that was pressed next.</summary>
    private readonly List<TileSlot> downSelectedTiles = [];
    private Node? touchEffect;
    private SpawnRef<Block> lastSelectedBlock;
    private bool _isDragging;
    private bool _isTouchShielded;

    /// <summary>A piece pressed in this gesture that the board would not let go, such as one that a tutorial step does not name.</summary>
    private TileSlot? _heldCell;

    private bool _isRefusalShown;

    public INPUT_STATE CurrentState { get; private set; }

    private static Vector2 Pointer => Camera.ScreenToWorld(Input.PointerPosition);

    public void Init() { }

    public void LevelStart()
    {
        CurrentState = INPUT_STATE.LOCK;
        SignalManager<List<TileSlot>>.AddListener(MatchingController.MATCHING_FAIL, OnMatchingFail);
        touchEffect = EffectFactory.Instance.GetEffectByName("FX_BlockTouch").Hidden().PlaceUnder(BlockBoard.Instance.Node);
    }

    public void LevelFinish() => SignalManager<List<TileSlot>>.RemoveListener(MatchingController.MATCHING_FAIL, OnMatchingFail);

    public void ChangeState(INPUT_STATE state)
    {
        CurrentState = state;
        if (state == INPUT_STATE.ITEM)
            HideTouchEffect();
    }

    public bool TouchEnable() => TurnCompleteController.IS_TURN_COMPLETE && CurrentState != INPUT_STATE.LOCK;

    public void HideTouchEffect()
    {
        touchEffect?.IsActive = false;
        if (lastSelectedBlock.TryGet(out var block))
        {
            block.Node.LocalScale = Vector2.One;
            Lower(block);
        }

        lastSelectedBlock = default;
    }

    protected override void OnDestroy() => LevelFinish();

    protected override void Update()
    {
        // Settled at the press: by the release, the button that was pressed may have closed what covered the board.
        if (Input.PointerWentDown)
            _isTouchShielded = TouchShield.Covers(Input.PointerPosition);
        if (Input.PointerWentDown && TakesTouches())
        {
            (_isDragging, _heldCell, _isRefusalShown) = (true, null, false);
            Press();
        }

        if (_isDragging && Input.PointerDelta != Vector2.Zero && TakesTouches())
        {
            if (downSelectedTiles.Count > 0)
                Drag(downSelectedTiles[^1]);
            else if (_heldCell is { } held && Vector2.Distance(held.Node.Position, Pointer) > ShortestDrag)
                ShowRefusal(held, Toward(DragDegrees(held)));
        }

        if (Input.PointerWentUp)
        {
            // A mouse goes on moving after its release, so any release ends the drag, even one that the board does not take.
            _isDragging = false;
            if (TakesTouches())
                Release();
        }
    }

    private bool TakesTouches() => !_isTouchShielded && TouchEnable() && PopupManager.Instance.GetActivePopup() is null;

    private bool IsAllowed(TileSlot cell) =>
        CurrentState != INPUT_STATE.TUTORIAL || Ingame.TutorialManager.Instance.CheckTouchEnableTile(cell);

    /// <summary>Whether the two are anything but neighbours in a row or a column.</summary>
    private static bool IsFarTile(TileSlot a, TileSlot b) => Math.Abs(a.col - b.col) + Math.Abs(a.row - b.row) != 1;

    private static bool IsSelectableTile(TileSlot cell) =>
        cell.getBlock() is { } block
        && block.GetBlockCover() is null or { IsDropEnableBlock: true }
        && (block.IsMatchingBlock || block is BlockUFO || block.IsDropEnableBlock);

    private static TileSlot? GetTileSlotFromRayCast()
    {
        var (col, row) = DropRules.CellUnder(BlockBoard.Instance.Node.ToLocal(Pointer) + new Vector2(0.5f));
        return MapDataManager.Instance.getTileSlot(col, row) is { Node: { IsActive: true, TakesInput: true } } cell ? cell : null;
    }

    private void Press()
    {
        if (CurrentState == INPUT_STATE.FINALE)
            finaleController?.SkipFinale();
        else if (GetTileSlotFromRayCast() is { } cell && IsSelectableTile(cell))
            SaveDownSelectedTiles(cell);
    }

    private void SaveDownSelectedTiles(TileSlot cell)
    {
        // An item's lesson waits for its button, and a tutorial step for its own cells: a drag from here is shown to be refused.
        var isHeld = CurrentState == INPUT_STATE.ITEM ? HardItemManager.Instance.selectedItem is null : !IsAllowed(cell);
        if (isHeld)
            _heldCell = cell;
        if (isHeld || CurrentState == INPUT_STATE.ITEM || cell.getBlock() is not { } block)
            return;

        var isSecondOfPair = downSelectedTiles is [var first] && !IsFarTile(first, cell);
        if (!isSecondOfPair)
        {
            if (downSelectedTiles.Count > 0)
                downSelectedTiles.RemoveAt(downSelectedTiles.Count - 1);
            ShowTouchEffect(cell, block);
        }

        downSelectedTiles.Add(cell);
    }

    private void Release()
    {
        if (GetTileSlotFromRayCast() is not { } cell)
            return;
        if (CurrentState == INPUT_STATE.ITEM)
            HardItemManager.Instance.UseItem(cell);
        else if (downSelectedTiles is [var first, _] && IsAllowed(cell))
            CheckSelectedTiles(first, cell);
    }

    private void Drag(TileSlot from)
    {
        if (CurrentState is not (INPUT_STATE.DEFAULT or INPUT_STATE.TUTORIAL))
            return;
        if (Vector2.Distance(from.Node.Position, Pointer) is not (> ShortestDrag and < LongestDrag))
            return;
        var degrees = DragDegrees(from);
        if (GetTileByDegree(from, degrees) is { } to && IsAllowed(to))
            CheckSelectedTiles(from, to);
        else
            ShowRefusal(from, Toward(degrees));
    }

    private static int DragDegrees(TileSlot from) => (int)MathUtil.GetDegreeBetweenTwoPoint(Pointer, from.Node.Position);

    /// <summary>The neighbour in a direction, given in degrees clockwise from straight up.</summary>
    private static TileSlot? GetTileByDegree(TileSlot from, int degrees)
    {
        var step = Toward(degrees);
        return from.Map.getTileSlot(from.col + (int)step.X, from.row + (int)step.Y);
    }

    /// <summary>One cell's step, in columns and rows, in a direction given in degrees clockwise from straight up.</summary>
    private static Vector2 Toward(int degrees) => degrees switch
    {
        > 45 and <= 135 => Vector2.UnitX,
        > 135 and <= 225 => -Vector2.UnitY,
        > 225 and <= 315 => -Vector2.UnitX,
        _ => Vector2.UnitY,
    };

    private void ShowTouchEffect(TileSlot cell, Block block)
    {
        HideTouchEffect();
        block.Node.LocalScale = new Vector2(LiftedScale);
        Lift(block);
        lastSelectedBlock = block.Remember();
        touchEffect?.At(cell.Node.LocalPosition).Hidden(false);
    }

    // During a tutorial the layers are the tutorial's, which holds its blocks above a dimmed board.
    private void Lift(Block block)
    {
        if (CurrentState != INPUT_STATE.TUTORIAL)
            block.ChangeLayer(Layers.Block, LiftedOrder);
    }

    private static void Lower(Block block)
    {
        if (block.GetCurrentLayer() == Layers.Block)
            block.ChangePrevLayer();
    }
}
