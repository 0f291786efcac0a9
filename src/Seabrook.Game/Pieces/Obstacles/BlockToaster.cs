/*
 * Answers every match beside it and every hit with a pop, and counts one toward its goal while its
 * code is a goal. Hit starts the toaster effect, PopToast throws the slice after ToastDelay, and
 * MoveToGoalIcon takes over from where it lands.
 */
namespace Seabrook.Game.Pieces;

/// <summary>Never breaks. Every hit pops up one slice of toast for its goal, and no cover keeps a direct hit from it.</summary>
public sealed class BlockToaster : BlockObstacle, IMatchingAroundObs
{
    private const float ToastDelay = 0.17f;

    public void OnMatchingAround() => Hit();

    public override void OnDamageBy(Block? block) => Hit();

    public override void MoveToGoalIcon()
    {
        var toast = EffectFactory.Instance.Show(ObstacleEffects.ToastFlight, Node, ObstacleEffects.ToastLanding);
        GoalFlight.Arc(toast, Node.Position, GoalCode);
    }

    private void Hit()
    {
        Sounds.Play(DefineValues.SFX_TOASTER);
        EffectFactory.Instance.Show(ObstacleEffects.Toaster, Node).PlayOnce(then: HoldIcon().Dispose);
        if (!IsGoal)
            return;

        var level = IngameDataStorage.Instance;
        level.CollectGoal(GoalCode, isDisplayUpdateRightNow: false);
        // Checked after the count, so the slice that completes the last goal holds the turn until
        // PopToast has run.
        if (level.AreAllGoalsDone)
            DeferWithinTurn(ToastDelay, PopToast);
        else
            Defer(ToastDelay, PopToast);
    }

    private void PopToast()
    {
        var self = this.Remember();
        EffectFactory.Instance.Show(ObstacleEffects.Toast, Node).PlayOnce(then: () => self.Block?.MoveToGoalIcon());
    }
}
