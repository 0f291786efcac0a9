/*
 * Leaves its cell at once in ForceDestroy, while the effect of a goal cherry plays on and ends by
 * flying to the goal.
 */
namespace Seabrook.Game.Pieces;

/// <summary>The prize under a pudding. Nothing hurts it: it is collected when its pudding is gone.</summary>
public sealed class BlockCherry : BlockObstacle
{
    private Effector? _collectEffect;

    public override void OnDamageBy(Block? block) => CheckBlockCoverOnDamage(block);

    public override void ForceDestroy()
    {
        if (_connectedSlot is not { } cell)
            return;
        if (IngameDataStorage.Instance.IsGoalBlock(code))
            Collect(cell);
        cell.DestroyBlock();
    }

    public override void MoveToGoalIcon()
    {
        if (_collectEffect is not { } effect)
            return;

        // Cleared before the flight, so that a second call finds nothing to send.
        _collectEffect = null;
        GoalFlight.Fly(effect.Node, code, GoalCode, effect.Return);
    }

    private void Collect(TileSlot cell)
    {
        var result = GameManager.Instance.getController<LevelResultChecker>();
        // The cell is destroyed while the effect still plays, and the callback needs this piece's
        // code and Node, so the piece must not be reused before it has run.
        var hold = KeepFromReuse();
        _collectEffect = EffectFactory.Instance.Show(ObstacleEffects.Cherry, cell.Node);
        _collectEffect.Play("PlumeriaCollect1");
        _collectEffect.AddOnCompleteListener(() =>
        {
            using (hold)
            {
                MoveToGoalIcon();
                result.RemoveCollectingEffect(Node);
            }
        });
        result.AddCollectingEffect(Node);
        CollectGoal(isDisplayUpdateRightNow: false);
        Sounds.Play(DefineValues.SFX_PUDDING_CHERRY);
    }
}
