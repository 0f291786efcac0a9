/*
 * Counts a tub down one hit point at a time and, on the last, bursts into the cells around it.
 * Each hit runs through LoseStage, which plays the damage effect, then either shows the next
 * picture or schedules the attack and the goal flight FuseSeconds later. DestroyBlock is called
 * without waiting for the fuse, so the delayed steps work on cells captured beforehand.
 */
namespace Seabrook.Game.Pieces;

/// <summary>A tub that fills with every hit. When it pops it hits the obstacles around it, so a field of tubs goes off in waves.</summary>
public sealed class BlockPopCorn() : StagedObstacle(freshHitPoints: 1)
{
    /// <summary>From the last hit to the burst.</summary>
    public const float FuseSeconds = 0.5f;

    private const float FlightSecondsPerUnit = 0.08f;

    private int nowPlayingDamageEffectCount;

    public override void ShowFromPool()
    {
        nowPlayingDamageEffectCount = 0;
        base.ShowFromPool();
    }

    /// <summary>
    /// The passed name is ignored: with _hp at 2 the sprite is the code followed by 2, so _hp must
    /// be changed before the call.
    /// </summary>
    public override void SetIcon(string spriteName) => base.SetIcon($"{code}{_hp}");

    public override void OnMatchingAround()
    {
        if (_blockCover is not IMatchingDirectObs)
            Hit();
    }

    /// <summary>Unlike the other obstacles, popcorn is spared by a bubble, which pops in its place.</summary>
    public override bool CheckBlockCoverOnMatching()
    {
        if (_blockCover is not BlockBubble bubble)
            return base.CheckBlockCoverOnMatching();

        bubble.OnMatching(true);
        return true;
    }

    public override void ForceDestroy()
    {
        // Going straight to the last point makes a single Hit burst the tub, and Hit does not ask
        // the cover.
        _hp = 1;
        Hit();
    }

    protected override void LoseStage(TileSlot cell)
    {
        // Must come before the decrement, since the trigger names the stage being lost: a hit at 3
        // plays popcorn_lv3 and leaves picture 2.
        PlayDamageEffect(cell);
        if (--_hp > 0)
        {
            Sounds.Play(DefineValues.SFX_POPCORN);
            SetIcon(code);
            return;
        }

        AttackAround(cell);
        if (IsGoal)
            Collect(cell);
        cell.DestroyBlock();
        Sounds.Play(DefineValues.SFX_POPCORN_ENDING);
    }

    private void PlayDamageEffect(TileSlot cell)
    {
        var self = this.Remember();
        var icon = HoldIcon();
        DropPause();
        nowPlayingDamageEffectCount++;
        cell.Lock();
        EffectFactory.Instance.Show(ObstacleEffects.Popcorn, cell.Node).PlayOnce($"popcorn_lv{_hp}", () =>
        {
            icon.Dispose();
            // With two hits overlapping, the first effect to end takes the count from 2 to 1, and
            // the drop stays paused until the second ends.
            if (self.IsCurrent && --nowPlayingDamageEffectCount == 0)
                DropReStart();
            cell.UnLock();
        });
    }

    private void AttackAround(TileSlot cell)
    {
        cell.LockByTime(FuseSeconds);
        foreach (var neighbour in cell.Map.getAround8TileSlot(cell))
        {
            neighbour.LockByTime(FuseSeconds);
            DeferWithinTurn(FuseSeconds, () =>
            {
                // Looked up when the fuse ends, so it judges what the cell holds then. Plain
                // uncovered pieces are spared.
                if (neighbour.getBlock() is BlockObstacle || neighbour.GetBlockCover() is not null)
                    neighbour.OnDamageBy(this);
            });
        }
    }

    private void Collect(TileSlot cell)
    {
        var result = GameManager.Instance.getController<LevelResultChecker>();
        IngameDataStorage.Instance.CollectGoal(GoalCode, isDisplayUpdateRightNow: false);
        result.AddCollectingEffect(Node);
        Defer(FuseSeconds, () =>
        {
            GoalFlight.LaunchStraight(this, cell, FlightSecondsPerUnit);
            result.RemoveCollectingEffect(Node);
        });
    }
}
