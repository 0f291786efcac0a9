namespace Seabrook.Game.Pieces;

/// <summary>A clear pane that keeps its block out of play until the matches beside it have cracked and shattered it.</summary>
public sealed class BlockAcrylic() : StagedCover(freshHitPoints: 2), IMatchingAroundObs
{
    public void OnMatchingAround() => Hit();

    protected override void LoseStage(Block covered, TileSlot cell)
    {
        if (--_hp > 0)
        {
            Sounds.Play(DefineValues.SFX_ACRYLIC_2);
            EffectFactory.Instance.Show(CoverEffects.Acrylic, cell.Node).PlayOnce("Acrylic2");
            SetIcon(code);
            return;
        }

        Sounds.Play(DefineValues.SFX_ACRYLIC_1);
        EffectFactory.Instance.Show(CoverEffects.Acrylic, cell.Node).PlayOnce("Acrylic1", PendingComboCheck(cell));
        IngameDataStorage.Instance.CollectGoal(GoalCode, isDisplayUpdateRightNow: true);
        covered.DestroyBlockCover();
    }
}
