namespace Seabrook.Game.Pieces;

// Coming down onto the board: after a creation attack, once the drop has settled, or as a start booster.
public abstract partial class SpecialBlock
{
    /// <summary>Seconds from a start booster's arrival over its cell to its landing.</summary>
    public const float StartItemLandingTime = 0.5f;

    private IDisposable? _waitingHold;

    /// <summary>The effect that stands in for the special while it waits to land.</summary>
    protected Effector? PlaceEffect { get; private set; }

    /// <summary>Called as the special joins those that wait for the board to settle.</summary>
    public virtual void PlayPlaceReadyEffect() { }

    public virtual void PlaceOnBoard() => Node.IsActive = true;

    /// <summary>Lands as a start booster. This too holds the turn, or the piece that gives way might be in the middle of a swap.</summary>
    public virtual void PlaceOnBoardByStartItem() { }

    public virtual void PlaceStartItemComplete(TileSlot slot)
    {
        slot.DestroyBlock();
        Occupy(slot);
    }

    /// <summary>The landing: whatever stands in the cell gives way.</summary>
    public virtual void PlaceEffectComplete()
    {
        // A flamingo may have fallen into the cell while the special was coming down.
        if (CheckIsThereFlamingo())
            return;

        if (Map.getTileSlot(col, row) is { } cell)
        {
            ClearForLanding(cell);
            Occupy(cell);
            DropController.Instance.execute(new ObserverData());
        }

        StopWaiting();
    }

    /// <summary>Nothing may land on a flamingo. If one stands in the cell, the special fires from there instead.</summary>
    public bool CheckIsThereFlamingo()
    {
        if (Map.getTileSlot(col, row)?.getBlock() is not BlockFlamingo)
            return false;

        StopWaiting();
        RemovePlaceEffect();
        FireInsteadOfLanding();
        return true;
    }

    protected virtual void FireInsteadOfLanding() => Run(col, row);

    /// <summary>Holds the turn until the special has landed, and shows an effect over its cell meanwhile.</summary>
    protected Effector WaitToLand(string effectName)
    {
        _waitingHold = HoldDrop();
        return PlaceEffect = EffectFactory.Instance.Show(effectName, HomeCell.Node);
    }

    /// <summary>Plays the place effect out and lands after so many seconds of it.</summary>
    protected void Land(string trigger, float seconds)
    {
        PlaceEffect?.PlayOnce(trigger);
        PlaceEffect = null;
        Defer(seconds, () =>
        {
            if (!IsReturnedPool)
                PlaceEffectComplete();
        });
    }

    private void ClearForLanding(TileSlot cell)
    {
        switch (cell.getBlock())
        {
            case null:
                return;
            case BlockTNT tnt:
                tnt.CheckBlockCoverOnDamage(this);
                tnt.ForceBoomWhenSuper();
                tnt.ForceOneStepBoomAndDestory();
                break;
            case BlockTNTX2 { IsDigging: true } doubleTnt:
                doubleTnt.ForceBoomWhenSuper();
                break;
            case BlockUFO ufo:
                ufo.CheckBlockCoverOnDamage(this);
                ufo.ForceAttack();
                break;
            case BlockObstacle obstacle:
                obstacle.ForceDestroy();
                break;
            default:
                cell.OnDamageBy(this);
                break;
        }

        // What a cover has shielded, or was too busy to take the hit, has to go as well.
        cell.DestroyBlock();
    }

    private void Occupy(TileSlot cell)
    {
        cell.AddBlock(this);
        Node.IsActive = true;
        ShowIcon();
        cell.ComboCheck();
    }

    private void StopWaiting()
    {
        _waitingHold?.Dispose();
        _waitingHold = null;
    }

    private void RemovePlaceEffect()
    {
        PlaceEffect?.Return();
        PlaceEffect = null;
    }
}
