namespace Seabrook.Game.Pieces;

// A block's way out of the pool and back. One object is many pieces in turn, and steps that run later must not mix them up.
public abstract partial class Block
{
    private int _reuseHolds;

    public bool IsReturnedPool { get; private set; }

    /// <summary>Counts the times this object has come out of the pool. See <see cref="SpawnRef{T}"/>.</summary>
    public int SpawnGeneration { get; private set; }

    /// <summary>Whether a step of this piece is still to run, so that the object must not become another piece yet.</summary>
    public bool IsKeptFromReuse => _reuseHolds > 0;

    /// <summary>
    /// Runs a step of this piece later. The piece may leave the board meanwhile, but it is not reused before the step has run: a rocket
    /// that is long gone still has its own direction, colour and locks when its sweep reaches the last cell.
    /// </summary>
    public void Defer(float seconds, Action step)
    {
        var hold = KeepFromReuse();
        After(seconds, () =>
        {
            using (hold)
                step();
        });
    }

    /// <summary>
    /// What <see cref="Defer"/> does for a timer, for a step that waits on a tween or an effect: dispose when it has run.
    /// </summary>
    public IDisposable KeepFromReuse()
    {
        _reuseHolds++;
        return Disposable.Create(() =>
        {
            if (--_reuseHolds == 0 && IsReturnedPool && !IsDestroyed)
                HTPoolManager.Instance.ReturnBlock(this);
        });
    }

    /// <summary>Holds the turn, and keeps this object from becoming another piece, until the result is disposed.</summary>
    public IDisposable HoldDrop()
    {
        var drop = DropController.Instance;
        drop.AddDropLockObject(this);
        return Disposable.Combine(Disposable.Create(() => drop.RemoveDropLockObject(this)), KeepFromReuse());
    }

    public virtual void InitOnAwake() => _icon = Node.Find<SpriteRenderer>();

    public virtual void SetData(BlockSpec specData)
    {
        this.specData = specData;
        if (specData.IsDropEnable)
            dropper ??= Node.Add<BlockDropper>();
    }

    public virtual void ShowFromPool()
    {
        IsReturnedPool = false;
        SpawnGeneration++;
        _wasBooTargeted = false;
        currentState = BLOCK_STATE.IDLE;
        Node.IsActive = true;
        ChangeDropState(BLOCK_DROP_STATE.IDLE);
        ChangePrevLayer();
        SetIcon(code);
        ShowIcon();
    }

    public virtual void OnReturnToPool()
    {
        IsReturnedPool = true;
        currentState = BLOCK_STATE.IDLE;
        dropper?.OnReturnToPool();
        DestroyBlockCover();
        ChangeLayer(Layers.Block, 0);
        Node.LocalScale = Vector2.One;
        LeaveSlot();
        col = row = -1;
    }

    protected override void Awake() => InitOnAwake();
}
