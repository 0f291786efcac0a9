namespace Seabrook.Game.Pieces;

/// <summary>A UFO and a special: turns every block of that colour into such a special, and fires them one by one.</summary>
public abstract class BlockUFOMix<T> : BlockUFOMix
    where T : SpecialBlock
{
    private const float FiringInterval = 0.1f;

    private readonly List<SpawnRef<T>> _uncovered = [];
    private readonly List<SpawnRef<T>> _covered = [];

    /// <summary>The specials that will be fired, in their order.</summary>
    protected IEnumerable<T> Queued => _uncovered.Select(queued => queued.Block).OfType<T>();

    public List<SpawnRef<Block>> CollectTargets() => Map.InReadingOrder.FindAll(IsTarget).RememberBlocks();

    public bool IsTarget(TileSlot slot) =>
        slot.Matching_code == Matching_Code
        && (slot.getBlock() is T || (slot.getBlock() is GeneralBlock block && Map.CanMatchingBlock(block)));

    /// <param name="create">Gives the special that stands in place of a piece that a beam has reached.</param>
    /// <param name="fireAll">Called once every beam has done its work.</param>
    protected void Attack(Func<Block, T> create, Action fireAll)
    {
        currentState = BLOCK_STATE.ON_ATTACK;
        _uncovered.Clear();
        _covered.Clear();

        var beams = new UfoBeams(this, HomeCell) { OnReach = create };
        var hold = HoldDrop();
        beams.CreateLineEffects(CollectTargets(), fireAll, () => beams.PlayBoomEffect(() =>
        {
            DestroyFromTile();
            hold.Dispose();
        }));
    }

    protected T SwapIn(Block target, T special)
    {
        Map[target.col, target.row].ChangeBlockByWild(this, special);
        return special;
    }

    /// <summary>Paints a special's cell if the mix stands on paint, and queues the special unless it is covered.</summary>
    protected T Enlist(T special)
    {
        if (HomeCell.IsSplashTile)
            special.getConnectedSlot()?.AddSplashTile(isLevelStartTime: false);
        (special.GetBlockCover() is null ? _uncovered : _covered).Add(special.Remember());
        return special;
    }

    // The queue may well outlast the mix's stay on the board, so it holds the turn by itself.
    protected void FireInTurn(Action<T> fire, Action afterLast)
    {
        var hold = HoldDrop();
        foreach (var (index, queued) in _uncovered.Index())
        {
            Defer(index * FiringInterval, () =>
            {
                if (queued.TryGet(out var due) && due.getConnectedSlot() is not null)
                    fire(due);
            });
        }

        Defer(Math.Max(_uncovered.Count - 1, 0) * FiringInterval, () =>
        {
            afterLast();
            hold.Dispose();
        });
    }

    /// <summary>Makes ordinary specials of those that a cover kept from firing.</summary>
    protected void ReleaseCovered(Predicate<T>? except = null)
    {
        foreach (var covered in _covered)
        {
            if (covered.Block is { currentState: BLOCK_STATE.SUPER } special && except?.Invoke(special) != true)
                special.currentState = BLOCK_STATE.IDLE;
        }
    }
}
