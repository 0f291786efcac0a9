namespace Seabrook.Game.Pieces;

/// <summary>Two TNTs: a blast five cells wide, and another where the mix comes to rest.</summary>
public sealed class BlockTNTX2 : BlockMix, IDiggingBlock
{
    private bool _isDropEnable;
    private bool _isDiggingBoom;
    private Effector? _diggingEffect;

    public override bool IsDropEnableBlock => _isDropEnable;

    /// <summary>Between its two blasts.</summary>
    public bool IsDigging => _isDropEnable && !_isDiggingBoom;

    public override void ShowFromPool()
    {
        base.ShowFromPool();
        _isDropEnable = _isDiggingBoom = false;
    }

    public override void Attack()
    {
        var centre = HomeCell;
        Blast(centre);
        EffectFactory.Instance.Show("FX_Block_TxTAction", centre.Node).PlayOnce($"Block_TxTAction{Matching_Code}");
        if (_isDiggingBoom)
            Die();
        else
            StartDigging();
        ShakeBoard();
    }

    public void BoomDigging()
    {
        if (IsReturnedPool || !IsDigging)
            return;

        _isDiggingBoom = true;
        Attack();
        Sounds.Play(DefineValues.SFX_TNT_SECOND);
    }

    /// <summary>The second blast, without waiting for the drop.</summary>
    public void ForceBoomWhenSuper()
    {
        DropController.Instance.RemoveDiggingTNT(this);
        BoomDigging();
    }

    public void Die() => DestroyFromTile();

    public void ShakeBoard() => ShakeBoard(ShakeType.TNT_X_TNT);

    public override void OnReturnToPool()
    {
        base.OnReturnToPool();
        _diggingEffect?.Return();
        _diggingEffect = null;
    }

    // The neighbours' own neighbours include the inner ring again, which is why that ring takes two hits.
    private void Blast(TileSlot centre)
    {
        centre.LockByTime(GameDefine.TNT_LOCK_TIME);
        var inner = Map.getAround8TileSlot(centre);
        foreach (var cell in inner.Concat(inner.SelectMany(Map.getAround8TileSlot).Except([centre])))
        {
            cell.LockByTime(GameDefine.TNT_LOCK_TIME);
            cell.Strike(this, paints: centre.IsSplashTile);
        }
    }

    private void StartDigging()
    {
        _isDropEnable = true;
        DropController.Instance.AddDiggingTNT(this);
        _diggingEffect = EffectFactory.Instance.Show("FX_Block_TActionB", Node);
        _diggingEffect.Play($"Block_TActionB2_{Matching_Code}");
    }
}
