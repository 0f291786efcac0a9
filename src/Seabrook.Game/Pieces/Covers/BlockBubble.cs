/*
 * Covers a block with a bubble that hands its drawing to an effect when it falls or pops. Matches
 * and hits both lead to Pop, which removes the cover at once, draws the block's sprite inside the
 * effect and brings the real icon back when the effect ends.
 */
namespace Seabrook.Game.Pieces;

/// <summary>Falls and is swapped with its block, and pops when that block is matched or hit.</summary>
public sealed class BlockBubble : BlockCover, IMatchingDirectObs
{
    private const float PopSeconds = 0.5f;

    // One frame longer than the pop, which starts a frame late.
    private const float PauseSeconds = 0.516f;

    /// <summary>
    /// Set by the first Pop so that later hits cannot count the goal again, and cleared on each
    /// spawn because pooled objects keep their fields.
    /// </summary>
    private bool _isDamagePlaying;
    private Effector? dropEffector;

    public override void ShowFromPool()
    {
        _isDamagePlaying = false;
        base.ShowFromPool();
    }

    public override void OnMatching(bool useEffect) => Pop();

    public override void OnDamageBy(Block? block) => Pop();

    public override void DoDropStartPerform() => Wobble("BubbleDrop");

    /// <summary>The bubble's own wobble takes the place of the block's bounce.</summary>
    public override bool DoDropEndPerform()
    {
        if (_isDamagePlaying)
            return false;

        Wobble("BubbleDropEnd");
        return true;
    }

    public override void OnReturnToPool()
    {
        dropEffector?.Return();
        dropEffector = null;
        base.OnReturnToPool();
    }

    private void Wobble(string trigger)
    {
        HideIcon();
        // One effect serves both the start and the end of a drop, and is kept until the bubble is
        // returned.
        dropEffector ??= EffectFactory.Instance.Show(CoverEffects.Bubble, Node);
        dropEffector.Play(trigger);
    }

    private void Pop()
    {
        if (_isDamagePlaying || _connectedBlock is not { } covered || covered.getConnectedSlot() is not { } cell)
            return;

        _isDamagePlaying = true;
        var (freed, comboCheck) = (covered.Remember(), PendingComboCheck(cell));
        covered.DestroyBlockCover();
        Sounds.Play(DefineValues.SFX_BUBBLE);
        var effect = EffectFactory.Instance.Show(CoverEffects.Bubble, cell.Node);
        effect.Node.Get<BlockIconChanger>().SetIcon(covered);
        covered.HideIcon();
        covered.DropPause(PauseSeconds);

        Timers.AfterFrames(1, () =>
        {
            cell.After(PopSeconds, () =>
            {
                // The block may have been returned to the pool during the pop; the reference is
                // then empty and no icon is touched.
                freed.Block?.ShowIcon();
                effect.Return();
                comboCheck();
            });
            IngameDataStorage.Instance.CollectGoal(GoalCode, isDisplayUpdateRightNow: true);
            cell.LockByTime(PopSeconds);
            effect.Play("BubblePop_A");
        }, cell);
    }
}
