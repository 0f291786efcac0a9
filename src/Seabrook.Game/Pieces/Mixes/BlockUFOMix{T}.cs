namespace Seabrook.Game.Pieces;

/// <summary>A UFO and a special: turns every block of that colour into such a special, and fires them one by one.</summary>
public abstract class BlockUFOMix<T> : BlockUFOMix
    where T : SpecialBlock
{
    private const float FiringInterval = 0.1f;

    private readonly List<SpawnRef<T>> _uncovered = [];
    private readonly List<SpawnRef<T>> _covered = [];

    public override void Attack()
    {
        currentState = BLOCK_STATE.ON_ATTACK;
        _uncovered.Clear();
        _covered.Clear();

        var origin = HomeCell;
        var beams = new UfoBeams(this, origin) { OnReach = target => Convert(target, origin) };
        var hold = HoldDrop();
        beams.CreateLineEffects(CollectTargets(), FireAll, () => beams.PlayBoomEffect(() =>
        {
            DestroyFromTile();
            hold.Dispose();
        }));
    }

    public List<SpawnRef<Block>> CollectTargets() => Map.InReadingOrder.FindAll(IsTarget).RememberBlocks();

    public bool IsTarget(TileSlot slot) =>
        slot.Matching_code == Matching_Code
        && (slot.getBlock() is T || (slot.getBlock() is GeneralBlock block && Map.CanMatchingBlock(block)));

    /// <summary>The special that stands in the cell from now on, in place of the piece that a beam has reached there.</summary>
    protected abstract T MakeSpecial(TileSlot cell);

    protected abstract void Fire(T special);

    /// <summary>Called for each special as it joins the queue to be fired.</summary>
    protected virtual void Aim(T special) { }

    protected T SwapIn(TileSlot cell, T special)
    {
        cell.ChangeBlockByWild(this, special);
        return special;
    }

    private T Convert(Block target, TileSlot origin)
    {
        var cell = Map[target.col, target.row];
        var special = MakeSpecial(cell);
        if (origin.IsSplashTile)
            cell.AddSplashTile(false);
        (special.GetBlockCover() is null ? _uncovered : _covered).Add(special.Remember());
        return special;
    }

    // The queue may well outlast the mix's stay on the board, so it holds the turn by itself.
    private void FireAll()
    {
        var hold = HoldDrop();
        foreach (var (index, queued) in _uncovered.Index())
        {
            if (queued.TryGet(out var special))
                Aim(special);
            Defer(index * FiringInterval, () =>
            {
                if (queued.TryGet(out var due) && due.getConnectedSlot() is not null)
                    Fire(due);
            });
        }

        Defer(Math.Max(_uncovered.Count - 1, 0) * FiringInterval, () =>
        {
            ReleaseCovered();
            hold.Dispose();
        });
    }

    private void ReleaseCovered()
    {
        foreach (var covered in _covered)
        {
            // A TNT is never held under a cover: if it is SUPER, it has been set off since.
            if (covered.Block is { currentState: BLOCK_STATE.SUPER } special and not BlockTNT)
                special.currentState = BLOCK_STATE.IDLE;
        }
    }
}
