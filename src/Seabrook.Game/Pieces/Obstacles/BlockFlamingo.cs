/*
 * Turns a piece that ends its drop on a water tile into a goal collection. DoDropEndPerform makes
 * the check, counts the goal and starts the dive effect, whose end launches the flight to the goal
 * icon through MoveToGoalIcon. The dive records the landing point in posIntoWater, and both
 * effects are placed from it, so it has to be written before TakeEffect is called.
 */
namespace Seabrook.Game.Pieces;

/// <summary>The piece to bring down. No hit harms it; it is collected when it lands on water.</summary>
public sealed class BlockFlamingo : Block
{
    private const float LockSeconds = 1;

    private Vector2 posIntoWater;

    public override bool CanBoomerangTarget => _blockCover is not null || base.CanBoomerangTarget;

    public override void OnDamageByItem(HardItemController controller) => CheckBlockCoverOnDamageByItem(controller);

    public override void OnDamageBy(Block? block)
    {
        // Only an idle piece in a cell reacts to a hit, and the hit is passed on to the cover
        // check alone.
        if (_connectedSlot is null || currentState != BLOCK_STATE.IDLE)
            return;
        if (block is BlockBoomerang)
            WasBooTargeted = false;
        CheckBlockCoverOnDamage(block);
    }

    public override bool DoDropEndPerform()
    {
        if (_connectedSlot is not { } cell || cell.GetConnectedTile() is not TileWater)
            return false;
        if (!IngameDataStorage.Instance.IsGoalBlock(code))
            return true;

        CollectGoal(isDisplayUpdateRightNow: false);
        // The effect reads Node.Position, so it starts while the piece is still in its cell, ahead
        // of DestroyBlock.
        PlayIntoWaterEffect();
        cell.LockByTime(LockSeconds);
        cell.DestroyBlock();
        return true;
    }

    public override void MoveToGoalIcon()
    {
        var flyer = TakeEffect();
        flyer.Play("Bringdown02");
        GoalFlight.Arc(flyer, posIntoWater, code);
    }

    public void PlayIntoWaterEffect()
    {
        PlayIntoWaterEffectForLagoonia();
        GameManager.Instance.getController<LevelResultChecker>().AddCollectingEffect(Node);
        Sounds.Play(DefineValues.SFX_COLLECT_FLAMINGO);
    }

    private void PlayIntoWaterEffectForLagoonia()
    {
        // The drop stays held through the dive and for one frame after the goal flight has been
        // launched.
        var hold = HoldDrop();
        DropPause();
        posIntoWater = Node.Position;

        var splash = TakeEffect();
        Log.Info($"2: FX_Bringdown 생성 :  {splash.Node}");
        Log.Info($"3: FX_Bringdown Effector 참조:  {splash}");
        splash.PlayOnce("Bringdown01", () =>
        {
            Log.Info($"4: 물에 빠짐 연출 종료  {splash}");
            MoveToGoalIcon();
            GameManager.Instance.getController<LevelResultChecker>().RemoveCollectingEffect(Node);
            Timers.AfterFrames(1, hold.Dispose, this);
        });
    }

    private Effector TakeEffect()
    {
        var effect = EffectFactory.Instance.Show(ObstacleEffects.Flamingo, BlockBoard.Instance.Node);
        effect.Node.Position = posIntoWater;
        return effect;
    }
}
