namespace Seabrook.Game.Pieces;

/// <summary>Ties a block to its cell. Each match of that block cuts one strand.</summary>
public sealed class BlockRope() : StagedCover(MostHitPoints), IMatchingDirectObs
{
    public const int MostHitPoints = 4;

    private const float LockSeconds = 0.7f;

    public override void OnMatching(bool useEffect) => Hit();

    protected override void LoseStage(Block covered, TileSlot cell)
    {
        Sounds.Play(_hp == MostHitPoints ? DefineValues.SFX_ROPE_4 : DefineValues.SFX_ROPE_3_1);
        var effect = EffectFactory.Instance.Show(CoverEffects.Rope, cell.Node);
        effect.PlayOnce($"Tick{_hp}", _hp == 1 ? Finish(covered, cell) : null);
        effect.Node.Get<BlockIconChanger>().SetIcon(covered);
        if (--_hp > 0)
            SetIcon(code);
        else
            Break(covered, cell);
        Sounds.Play(DefineValues.SFX_ROPE);
    }

    private void Break(Block covered, TileSlot cell)
    {
        HideIcon();
        covered.HideIcon();
        cell.LockByTime(LockSeconds);
        covered.DisconnectBlockCover();

        // The block may be matched away, and be another piece, before the last strand has fallen.
        Node.PlaceUnder(cell.Node);
        IngameDataStorage.Instance.CollectGoal(GoalCode, isDisplayUpdateRightNow: true);
    }

    /// <summary>What is left to do when the last strand has fallen.</summary>
    private Action Finish(Block covered, TileSlot cell)
    {
        var (self, freed, comboCheck) = (this.Remember(), covered.Remember(), PendingComboCheck(cell));
        return () =>
        {
            freed.Block?.ShowIcon();
            if (self.IsCurrent)
                BlockFactory.Instance.ReturnBlock(this);
            comboCheck();
        };
    }
}
