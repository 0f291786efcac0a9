namespace Seabrook.Game.Pieces;

/// <summary>A cushion, which also stops a rocket. It is counted a moment after it bursts.</summary>
public sealed class BlockCushion() : StagedObstacle(freshHitPoints: 1)
{
    private const float LockSeconds = 0.3f;
    private const float CollectDelay = 0.5f;

    public override void SetIcon(string spriteName) => base.SetIcon(_hp > 1 ? $"{code}2" : code);

    public override void OnDamageBy(Block? block)
    {
        if (!CheckBlockCoverOnDamage(block))
            Hit();
    }

    public override void OnDamageByItem(HardItemController controller)
    {
        if (!CheckBlockCoverOnDamageByItem(controller))
            Hit();
    }

    public override void ForceDestroy()
    {
        if (_connectedSlot is not { } cell)
            return;

        Squash(cell);
        Break(cell);
    }

    protected override void LoseStage(TileSlot cell)
    {
        Sounds.Play(DefineValues.SFX_CUSHION);
        Squash(cell);
        SetHP(_hp - 1);
        if (_hp == 0)
            Break(cell);
    }

    private void Squash(TileSlot cell) =>
        EffectFactory.Instance.Show(ObstacleEffects.Cushion, cell.Node).PlayOnce($"Stainless{_hp}", HoldIcon().Dispose);

    private void Break(TileSlot cell)
    {
        cell.LockByTime(LockSeconds);
        if (IsGoal)
        {
            // The turn waits for the count, or a last move that meets the goal would be judged a loss.
            DeferWithinTurn(CollectDelay, () =>
            {
                GoalFlight.Launch(this, cell);
                CollectGoal(isDisplayUpdateRightNow: false);
            });
        }

        cell.DestroyBlock();
    }
}
