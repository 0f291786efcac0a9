/*
 * Runs a TNT through two blasts with a fall between them. Attack makes the first, marks the piece
 * SUPER and DIGGING and adds it to DropController; BoomDigging makes the second at the cell it
 * then occupies and returns it to the pool. The one-blast paths, ForceOneStepBoomAndDestory and
 * OnCreateAttack, skip the digging state. All of them go through Blast, which locks the cells
 * first and strikes them after the fuse.
 */
namespace Seabrook.Game.Pieces;

/// <summary>Blasts the eight cells around it, falls with the drop, and blasts again where it comes to rest.</summary>
public sealed class BlockTNT : MatchableSpecialBlock, IDiggingBlock
{
    /// <summary>Seconds from being set off to the first of two blasts.</summary>
    public const float LongFuse = 0.9f;

    /// <summary>Seconds before every other blast.</summary>
    public const float ShortFuse = 0.2f;

    public const float LandingTime = 0.36f;

    /// <summary>
    /// DIGGING only between the blasts. It tells OnReturnToPool whether the TNT still has to be
    /// taken off DropController.
    /// </summary>
    private TNT_DIGGING_STATE _currentDiggingState;
    private Effector? _diggingEffect;

    public ShakeType shakeType => ShakeType.TNT;

    /// <summary>Between its two blasts.</summary>
    public bool IsDigging => _currentDiggingState == TNT_DIGGING_STATE.DIGGING;

    /// <summary>
    /// SUPER is set at the first blast, so the TNT waiting for its second cannot be matched away.
    /// </summary>
    public override bool IsMatchingBlock => currentState != BLOCK_STATE.SUPER && base.IsMatchingBlock;

    private string LandingTrigger => $"Block_T_{Matching_Code}b";

    public override void SetMatchingCode(string code)
    {
        base.SetMatchingCode(code);
        SetIcon($"T_{code}");
    }

    public override void Run()
    {
        if (_connectedSlot is not null)
            Attack(col, row);
    }

    public override void Run(int col, int row) => Attack(col, row);

    /// <summary>The first blast. The TNT stays in its cell, proof against everything, until the second.</summary>
    public override void Attack(int col, int row)
    {
        // A second hit during the digging finds SUPER here and changes nothing.
        if (currentState != BLOCK_STATE.IDLE)
            return;

        _currentDiggingState = TNT_DIGGING_STATE.DIGGING;
        currentState = BLOCK_STATE.SUPER;
        Blast(col, row, isFirstBoom: true);
        PlayDiggingEffect();
        DropController.Instance.AddDiggingTNT(this);
        Sounds.Play(DefineValues.SFX_TNT);
    }

    public void BoomDigging()
    {
        if (!IsDigging)
            return;

        // Cleared before ReturnToPool, so OnReturnToPool does not remove the TNT from
        // DropController again; ForceBoomWhenSuper has already done that itself.
        _currentDiggingState = TNT_DIGGING_STATE.IDLE;
        Blast(col, row, isFirstBoom: false);
        ReturnToPool();
        Sounds.Play(DefineValues.SFX_TNT_SECOND);
    }

    /// <summary>The second blast, without waiting for the drop.</summary>
    public void ForceBoomWhenSuper()
    {
        DropController.Instance.RemoveDiggingTNT(this);
        BoomDigging();
    }

    /// <summary>One blast, and the TNT is gone.</summary>
    public void ForceOneStepBoomAndDestory()
    {
        // Turns away a TNT that is between its blasts or already pooled, which would otherwise
        // blast once more.
        if (currentState != BLOCK_STATE.IDLE || IsReturnedPool)
            return;

        Blast(col, row, isFirstBoom: false);
        ReturnToPool();
    }

    /// <summary>Fires a TNT that a UFO mix has been holding.</summary>
    public void OnAttackFromWild()
    {
        currentState = BLOCK_STATE.IDLE;
        Run();
    }

    public override void OnCreateAttack()
    {
        Sounds.Play(DefineValues.SFX_TNT);
        Blast(col, row, isFirstBoom: false);
    }

    public override void PlayPlaceReadyEffect() => WaitToLand("FX_Block_T").Play($"Block_T_{Matching_Code}a");

    public override void PlaceOnBoard()
    {
        Sounds.Play(DefineValues.SFX_TNT_ATTACHED);
        if (!CheckIsThereFlamingo())
            Land(LandingTrigger, LandingTime);
    }

    public override void PlaceOnBoardByStartItem()
    {
        // The clip is cut for the shorter landing, so the TNT hovers for the difference.
        PlayPlaceReadyEffect();
        Defer(StartItemLandingTime - LandingTime, () => Land(LandingTrigger, LandingTime));
    }

    public override void OnReturnToPool()
    {
        base.OnReturnToPool();
        RemoveDiggingEffect();
        // True only when the TNT leaves the board early, without its second blast.
        if (IsDigging)
            DropController.Instance.RemoveDiggingTNT(this);
        _currentDiggingState = TNT_DIGGING_STATE.IDLE;
    }

    public void ShakeBoard() => ShakeBoard(shakeType);

    protected override void FireInsteadOfLanding() => ForceOneStepBoomAndDestory();

    private void Blast(int col, int row, bool isFirstBoom)
    {
        // A position without a cell makes no blast at all, neither effect nor shake.
        if (Map.getTileSlot(col, row) is not { } centre)
            return;

        PlayBoomEffect(centre, isFirstBoom);
        AttackTargetSlots(centre, isFirstBoom ? LongFuse : ShortFuse);
        ShakeBoard();
    }

    private void AttackTargetSlots(TileSlot centre, float delay)
    {
        var around = Map.getAround8TileSlot(centre);
        // The centre is locked with the rest but not struck; the strikes go to its neighbours.
        centre.LockByTime(GameDefine.TNT_LOCK_TIME);
        around.ForEach(cell => cell.LockByTime(GameDefine.TNT_LOCK_TIME));

        // The cells are chosen and locked now, but whether the centre paints is read when the fuse
        // ends.
        Defer(delay, () =>
        {
            var paints = Map.IsSplashTile(centre);
            around.ForEach(cell => cell.Strike(this, paints));
        });
    }

    /// <summary>
    /// Single blasts use the second clip too: with colour b4 they play Block_TActionA2_b4. HoldDrop
    /// runs as the argument is evaluated, so the drop is held from the start of the clip to its
    /// end.
    /// </summary>
    private void PlayBoomEffect(TileSlot cell, bool isFirstBoom) => EffectFactory.Instance
        .Show("FX_Block_TActionA", cell.Node)
        .PlayOnce($"Block_TActionA{(isFirstBoom ? 1 : 2)}_{Matching_Code}", HoldDrop().Dispose);

    private void PlayDiggingEffect()
    {
        HideForEffect();
        RemoveDiggingEffect();
        // The local keeps the listener on this effect even after the field has been cleared or
        // replaced.
        var effect = _diggingEffect = EffectFactory.Instance.Show("FX_Block_TActionB", Node);
        effect.Play($"Block_TActionB1_{Matching_Code}");
        effect.AddOnCompleteListener(() =>
        {
            // Removed first, or the end of the second clip would start it again.
            effect.RemoveListener();
            effect.Play($"Block_TActionB2_{Matching_Code}");
        });
    }

    private void RemoveDiggingEffect()
    {
        _diggingEffect?.Return();
        _diggingEffect = null;
    }
}
