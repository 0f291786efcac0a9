namespace Seabrook.Game.Board;

/// <summary>One cell of the board: its place, its state, its picture and the pieces that stand on it.</summary>
public sealed partial class TileSlot : EventDispatcherGeneric<TileSlot>
{
    private const float LockTick = 0.1f;
    private const string EvenBackground = "cell_light";
    private const string OddBackground = "cell_dark";

    public static readonly Template<TileSlot> Template = Engine.Template.Of<TileSlot>(cell =>
        SpriteRenderer.Create(null, Layers.Tile).As(out cell.background));

    public bool isBottom;

    /// <summary>A boomerang is on its way here, so others choose another cell.</summary>
    public bool isAlreadyBoomerangTarget;

    /// <summary>The spawner that feeds this cell from above.</summary>
    public BlockSpawner? blockSpawner;

    public float Lock_Duration;

    private SpriteRenderer background = null!;
    private Node? _adjacencySpecialBlockEffect;

    public MapDataManager Map { get; } = MapDataManager.Instance;

    public int col { get; private set; } = -1;

    public int row { get; private set; } = -1;

    public TILE_SLOT_STATE currentState { get; private set; }

    public bool IsSleep => currentState == TILE_SLOT_STATE.SLEEP;

    /// <summary>Neither asleep nor missing.</summary>
    public bool IsInPlay => currentState is TILE_SLOT_STATE.OPEN or TILE_SLOT_STATE.LOCK;

    // A cell's name is unique on the board, so it also names the countdown of its lock.
    private string LockTimer => Node.Name;

    public void setCoordi(Coordi coordi)
    {
        (col, row) = coordi;
        Node.Name = FormattableString.Invariant($"{col}_{row}");
        background.SpriteName = (col + row) % 2 == 0 ? EvenBackground : OddBackground;
    }

    public bool IsLock() => Lock_Duration > 0;

    public void Lock()
    {
        if (IsInPlay)
            currentState = TILE_SLOT_STATE.LOCK;
    }

    /// <summary>
    /// Opens the cell, unless a timed lock still runs on it: a piece that locked the cell for its own effect must not cut short the
    /// time that another one asked for, or a block could fall into a cell where a special is being made. The lock opens as it ends.
    /// </summary>
    public void UnLock()
    {
        if (IsInPlay && !TimeManager.Contain(LockTimer))
            currentState = TILE_SLOT_STATE.OPEN;
    }

    /// <summary>Locks the cell for so long, counted in ticks of a tenth of a second. A running lock is only ever extended.</summary>
    public void LockByTime(float duration)
    {
        if (!IsInPlay)
            return;

        Lock();
        if (!TimeManager.Contain(LockTimer))
        {
            TimeManager.Add(LockTimer, duration, LockTick);
            TimeManager.AddTickListener(LockTimer, OnLockTick);
        }
        else if (duration > TimeManager.getRemainTime(LockTimer))
        {
            TimeManager.RefreshTime(LockTimer, duration);
        }
    }

    /// <summary>Takes the cell out of play. Blocks pass through it unseen.</summary>
    public void Sleep()
    {
        currentState = TILE_SLOT_STATE.SLEEP;
        Node.With(new Node("Mask").Sized(1).With(new SpriteMask()));
        HideBG();
    }

    public void Blocking()
    {
        currentState = TILE_SLOT_STATE.BLOCKING;
        Node.IsActive = false;
    }

    public void HideBG() => background.Enabled = false;

    public void ChangeLayer(string layerName, int order) => (background.SortingLayer, background.SortingOrder) = (layerName, order);

    /// <summary>Lifts what stands on the cell above a dimmed board.</summary>
    public void ChangeAllObjectLayer(string layerName, int order)
    {
        _connectedTileCover?.ChangeLayer(layerName, order + 1);
        _connectedBlock?.ChangeLayer(layerName, order + 2);
        GetBlockCover()?.ChangeLayer(layerName, order + 3);
    }

    public void ChangeAllObjectPrevLayer()
    {
        ChangeLayer(Layers.Tile, 0);
        _connectedTile?.ChangePrevLayer();
        _connectedTileCover?.ChangePrevLayer();
        _connectedBlock?.ChangePrevLayer();
        GetBlockCover()?.ChangePrevLayer();
    }

    public void AddAdjacencySpecialBlockEffect() =>
        _adjacencySpecialBlockEffect ??= EffectFactory.Instance.GetEffectByName("FX_BlockSPHint").PlaceUnder(Node);

    public void RemoveAdjacencySpecialBlockEffect()
    {
        if (_adjacencySpecialBlockEffect is not null)
            EffectFactory.Instance.ReturnEffect(_adjacencySpecialBlockEffect);
        _adjacencySpecialBlockEffect = null;
    }

    protected override void OnDestroy() => TimeManager.Remove(LockTimer);

    private void OnLockTick(float remaining)
    {
        if (remaining > 0)
        {
            Lock();
            return;
        }

        TimeManager.Remove(LockTimer);
        UnLock();
    }
}
