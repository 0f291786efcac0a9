namespace Seabrook.Game.Pieces;

/// <summary>A piece without a colour, which is worn down by hits rather than matched.</summary>
public abstract class BlockObstacle : Block
{
    private float lastAttackedSpecialBlockID;
    private int _iconHolds;

    protected bool IsGoal => IngameDataStorage.Instance.IsGoalBlock(GoalCode);

    public override void ShowFromPool()
    {
        lastAttackedSpecialBlockID = 0;
        _iconHolds = 0;
        base.ShowFromPool();
    }

    public override void OnDamageByItem(HardItemController controller) => OnDamageBy(null);

    /// <summary>However many blocks a special breaks around the obstacle, its pressure counts as one hit.</summary>
    public override void OnDamageByWindPress(Block block)
    {
        if (_blockCover is not null)
        {
            _blockCover.OnDamageByWindPress(block);
        }
        else if (block is SpecialBlock special && IsWindDamageEnable(special))
        {
            lastAttackedSpecialBlockID = special.uniqueID;
            OnDamageBy(special);
        }
    }

    /// <summary>Breaks the obstacle at once, however much is left of it.</summary>
    public virtual void ForceDestroy() => _connectedSlot?.DestroyBlock();

    /// <summary>Runs a step later, and keeps the turn from being judged before it has run.</summary>
    protected void DeferWithinTurn(float seconds, Action step)
    {
        var hold = HoldDrop();
        Defer(seconds, () =>
        {
            using (hold)
                step();
        });
    }

    /// <summary>Hides the sprite while an effect stands in for it. Hits overlap, so it comes back when the last of them lets go.</summary>
    protected IDisposable HoldIcon()
    {
        var self = this.Remember();
        _iconHolds++;
        HideIcon();
        return Disposable.Create(() =>
        {
            if (self.IsCurrent && --_iconHolds == 0)
                ShowIcon();
        });
    }

    private bool IsWindDamageEnable(SpecialBlock special) => specData.ISWindPressure1 && lastAttackedSpecialBlockID != special.uniqueID;
}
