using System.Globalization;

namespace Seabrook.Game.Board;

/// <summary>
/// Makes one block fall, slide and bounce, a step at a time when the <see cref="DropController"/> asks. The block belongs to its
/// destination from the moment it starts to fall, so the cell it left is free at once.
/// </summary>
public partial class BlockDropper : Behaviour
{
    /// <summary>Scales the speed of a fall, but not of the bounces after it.</summary>
    public const float defaultSpeed = 1.2f;

    private const float PauseTick = 0.1f;

    public float dropSpeed = GameDefine.DROP_SPEED;

    /// <summary>Cells a second, positive downward.</summary>
    public float velocity;

    public float lastVelocity;

    private readonly LinkedList<DropData> dropDataList = [];
    private Block _connectedBlock = null!;
    private IngameConfig _config = null!;
    private TileSlot? _destTileSlot;
    private Vector2 _destPos;
    private int _bounceCount;
    private bool _foundWater;
    private string? _pauseTimer;

    public BLOCK_DROP_STATE CurrentDropState { get; private set; }

    public BLOCK_DROP_DIRECTION drop_direction { get; private set; }

    // A pause that ends lets the block go on falling; one that came while the block stood still leaves it nowhere to go, and it looks
    // for a fall like a block at rest. Else the drop could pass it over and settle with a gap below it.
    private bool CanStartDrop =>
        (CurrentDropState is BLOCK_DROP_STATE.IDLE or BLOCK_DROP_STATE.DROP_END
            || (CurrentDropState is BLOCK_DROP_STATE.PAUSE or BLOCK_DROP_STATE.DROP && _destTileSlot is null))
        && _connectedBlock.getConnectedSlot() is not null
        && _connectedBlock.IsDropEnableBlock;

    private bool CanDropping =>
        CurrentDropState is not (BLOCK_DROP_STATE.PAUSE or BLOCK_DROP_STATE.BREAK) && _connectedBlock.IsDropEnableBlock;

    public void CheckBasicDirectionDropOnUpdate()
    {
        if (CanStartDrop)
            CheckBasicDirectionDrop();
    }

    public void CheckDiaDirectionDropOnUpdate()
    {
        if (CanStartDrop)
            CheckSideDrops();
    }

    /// <summary>Starts a fall or a slide if there is room for one.</summary>
    public bool CheckDrop() => CheckBasicDirectionDrop() || CheckSideDrops();

    public bool LeftSideDropCheck() => CheckSideDrop(BLOCK_DROP_DIRECTION.LEFT);

    public bool RightSideDropCheck() => CheckSideDrop(BLOCK_DROP_DIRECTION.RIGHT);

    public virtual void AddDropData(TileSlot target, BLOCK_DROP_DIRECTION direction) =>
        dropDataList.AddLast(new DropData(target, direction));

    /// <summary>Starts a fall. A paused block takes the destination and stays paused; a speed of 0 or less keeps the block's own.</summary>
    public virtual void SetDrop(TileSlot destTile, BLOCK_DROP_DIRECTION direction, float velocity)
    {
        if (CurrentDropState != BLOCK_DROP_STATE.PAUSE)
            CurrentDropState = BLOCK_DROP_STATE.DROP;
        _connectedBlock.LeaveSlot();
        _destTileSlot = destTile;
        drop_direction = direction;
        destTile.connectBlock(_connectedBlock);
        _destPos = destTile.Node.LocalPosition;
        _connectedBlock.DoDropStartPerform();
        if (velocity > 0)
            this.velocity = velocity;
    }

    /// <summary>Moves the block by one fixed step.</summary>
    public void OnDropUpdate()
    {
        if (CurrentDropState != BLOCK_DROP_STATE.IDLE)
            MoveDrop();
    }

    public void ChangeDropState(BLOCK_DROP_STATE state)
    {
        CurrentDropState = state;
        if (state is BLOCK_DROP_STATE.PAUSE or BLOCK_DROP_STATE.BREAK or BLOCK_DROP_STATE.BREAK_OWNER)
            (lastVelocity, velocity) = (velocity, 0);
    }

    public void DropPause() => ChangeDropState(BLOCK_DROP_STATE.PAUSE);

    /// <summary>Pauses for at least this long. A longer pause that is already running is kept.</summary>
    public void DropPause(float duration)
    {
        DropPause();
        if (_pauseTimer is null)
        {
            _pauseTimer = Node.Id.ToString(CultureInfo.InvariantCulture);
            TimeManager.Add(_pauseTimer, duration, PauseTick);
            TimeManager.AddTickListener(_pauseTimer, OnTickLockTimer);
        }
        else if (duration > TimeManager.getRemainTime(_pauseTimer))
        {
            TimeManager.RefreshTime(_pauseTimer, duration);
        }
    }

    /// <summary>Lets a paused block fall on, from rest, unless a timed pause is still running.</summary>
    public void DropRestart()
    {
        if (_pauseTimer is null && CurrentDropState == BLOCK_DROP_STATE.PAUSE && _connectedBlock.IsDropEnableBlock)
            CurrentDropState = BLOCK_DROP_STATE.DROP;
    }

    public void OnReturnToPool()
    {
        _foundWater = false;
        velocity = 0;
        _bounceCount = 0;
        _destTileSlot = null;
        Mask(false);
        RemovePauseTimer();
        CurrentDropState = BLOCK_DROP_STATE.IDLE;
    }

    public void SetPositionByCoordi(int col, int row)
    {
        if (MapDataManager.IsInBoard(col, row))
            Node.LocalPosition = new Coordi(col, row).LocalPosition;
    }

    public static bool IsBounceState(Block block) => block.CurrentDropState == BLOCK_DROP_STATE.DROP_END;

    public bool CheckCollisionBlock(Block block) => Touches(block, Node.LocalPosition);

    protected override void Awake()
    {
        _connectedBlock = Node.Get<Block>();
        _config = IngameConfig.Instance;
    }

    protected override void OnDestroy() => RemovePauseTimer();

    private bool CheckBasicDirectionDrop()
    {
        if (_foundWater || _connectedBlock.getConnectedSlot() is not { } cell)
            return false;
        if (DropRules.FindStraightFall(cell) is not { Destination: { } destination } fall)
            return false;

        _foundWater = fall.ReachesWater;
        SetDrop(destination, BLOCK_DROP_DIRECTION.UNDER, velocity);
        return true;
    }

    private bool CheckSideDrops()
    {
        var (first, second) = DropRules.SidesInRandomOrder();
        return CheckSideDrop(first) || CheckSideDrop(second);
    }

    private bool CheckSideDrop(BLOCK_DROP_DIRECTION direction)
    {
        if (DropRules.FindSlide(_connectedBlock, direction, yieldsToSpawners: true) is not { } target)
            return false;

        SetDrop(target, direction, velocity);
        return true;
    }

    private void OnTickLockTimer(float time)
    {
        if (time > 0)
            return;
        if (CurrentDropState == BLOCK_DROP_STATE.PAUSE)
            CurrentDropState = BLOCK_DROP_STATE.DROP;
        RemovePauseTimer();
    }

    private void RemovePauseTimer()
    {
        if (_pauseTimer is not null)
            TimeManager.Remove(_pauseTimer);
        _pauseTimer = null;
    }
}
