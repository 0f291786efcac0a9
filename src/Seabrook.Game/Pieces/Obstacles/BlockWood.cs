/*
 * Wears a crate down a hit point at a time; the last point goes through ForceDestroy, so a crate
 * worn out and one broken outright count toward the goal in the same way.
 */
namespace Seabrook.Game.Pieces;

/// <summary>A crate. It counts toward its goal as it breaks, without a flight.</summary>
public sealed class BlockWood() : StagedObstacle(freshHitPoints: 1)
{
    /// <summary>
    /// At 2 points the sprite is the code followed by 2, at 1 the bare code.
    /// </summary>
    public override void SetIcon(string spriteName) => base.SetIcon(_hp == 1 ? code : $"{code}{_hp}");

    public override void MoveToGoalIcon() => GoalFlight.Launch(this, _connectedSlot, sideways: Rng.Range(-1f, 1.5f));

    public override void ForceDestroy()
    {
        if (IsGoal && _connectedSlot is not null)
            CollectGoal(isDisplayUpdateRightNow: true);
        base.ForceDestroy();
    }

    protected override void HitUnlessCovered()
    {
        base.HitUnlessCovered();
        Sounds.Play(DefineValues.SFX_WOOD);
    }

    protected override void LoseStage(TileSlot cell)
    {
        EffectFactory.Instance.Show(ObstacleEffects.WoodHit, cell.Node).PlayOnce();
        if (--_hp > 0)
            SetIcon(code);
        else
            ForceDestroy();
    }
}
