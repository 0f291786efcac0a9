namespace Seabrook.Game.Pieces;

/// <summary>The wild piece: beams at every piece of one colour and then hits them all at once. No hit sets it off.</summary>
public sealed class BlockUFO : SpecialBlock
{
    public const float LandingTime = 0.2f;

    private const float ForcedAttackLockTime = 0.5f;
    private const string EffectName = "FX_Block_W";

    private List<SpawnRef<Block>> _targetBlocks = [];

    // Remembered, because a forced attack goes on after the UFO has left the board.
    private TileSlot? _origin;

    /// <summary>Fired by a swap, and so used up by its attack.</summary>
    private bool _isRun;

    private string HoverTrigger => $"Block_Wc_{Matching_Code}";

    private string LandingTrigger => $"Block_W_{Matching_Code}b";

    public override void ShowFromPool()
    {
        _isRun = false;
        base.ShowFromPool();
    }

    public override void SetIcon(string spriteName) => base.SetIcon(GameDefine.UFO);

    public override void OnDamageBy(Block? block) => CheckBlockCoverOnDamage(block);

    public override void Run()
    {
        _isRun = true;
        HideForEffect();
        Execute();
    }

    public override void OnCreateAttack()
    {
        IsWorkingOnCreateAttack = true;
        Execute();
    }

    /// <summary>Fires at a colour drawn by the level's rates, and gives up the cell at once.</summary>
    public void ForceAttack()
    {
        HomeCell.LockByTime(ForcedAttackLockTime);
        SetMatchingCode(BlockFactory.Instance.GetGeneralBlockCodeByPercent());
        Execute();
        ReturnToPool();
    }

    public void Execute()
    {
        currentState = BLOCK_STATE.ON_ATTACK;
        _origin = HomeCell;
        CollectTargets();

        var beams = new UfoBeams(this, _origin);
        var hold = HoldDrop();
        beams.CreateLineEffects(_targetBlocks, Attack, () => PlayBoomEffect(beams, hold));
    }

    public void CollectTargets() => _targetBlocks = Map.InReadingOrder.FindAll(IsTarget).RememberBlocks();

    public bool IsTarget(TileSlot slot) =>
        slot.getBlock() is { IsMatchingBlock: true, Matching_Code.Length: > 0 } block && block.Matching_Code == Matching_Code;

    /// <summary>Hits each target in whatever cell it has fallen to.</summary>
    public override void Attack()
    {
        var paints = Map.IsSplashTile(_origin);
        foreach (var target in _targetBlocks)
        {
            if (target.Block?.getConnectedSlot() is not { } cell)
                continue;

            cell.OnDamageBy(this);
            if (paints)
                cell.AddSplashTile(isLevelStartTime: false);
        }

        if (_isRun)
            ReturnToPool();
    }

    public override void PlayPlaceReadyEffect()
    {
        WaitToLand(EffectName).Node.IsActive = false;
        if (!IsWorkingOnCreateAttack)
            PlayPlaceReadyEffectBySelf();
    }

    public override void PlaceOnBoard()
    {
        Sounds.Play(DefineValues.SFX_WILD_ATTACHED);
        if (!CheckIsThereFlamingo())
            Land(LandingTrigger, LandingTime);
    }

    public override void PlaceOnBoardByStartItem()
    {
        // The clip is cut for the shorter landing, so the UFO hovers for the difference.
        PlayPlaceReadyEffect();
        Defer(StartItemLandingTime - LandingTime, () => Land(LandingTrigger, LandingTime));
    }

    protected override void FireInsteadOfLanding() => ForceAttack();

    private void PlayBoomEffect(UfoBeams beams, IDisposable hold)
    {
        // A swap that found nothing to hit still uses the UFO up; one that has just been made goes on to be an ordinary UFO.
        if (_isRun)
            ReturnToPool();
        currentState = BLOCK_STATE.IDLE;
        IsWorkingOnCreateAttack = false;
        PlayPlaceReadyEffectBySelf();
        beams.PlayBoomEffect();
        hold.Dispose();
    }

    private void PlayPlaceReadyEffectBySelf()
    {
        PlaceEffect?.Node.IsActive = true;
        PlaceEffect?.Play(HoverTrigger);
    }
}
