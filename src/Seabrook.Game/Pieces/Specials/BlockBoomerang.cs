namespace Seabrook.Game.Pieces;

/// <summary>Leaves its cell and flies to the one place where a hit helps the player most.</summary>
public sealed class BlockBoomerang : MatchableSpecialBlock
{
    public const float FlightTime = 0.7f;
    public const float LandingTime = 0.516f;

    private const float FlightHeight = 1;
    private const float TargetLockTime = 0.2f;

    private TileSlot? _targetSlot;
    private SpawnRef<Block>? _targetBlock;
    private IDisposable? _flightHold;

    /// <summary>The kind with its colour, which names both the sprite and the goal of collecting such boomerangs.</summary>
    private string ColouredCode => $"{code}_{Matching_Code}";

    public override void ShowFromPool()
    {
        base.ShowFromPool();
        Node.LocalScale = Vector2.One;
    }

    public override void SetMatchingCode(string code)
    {
        base.SetMatchingCode(code);
        SetIcon(ColouredCode);
    }

    public bool RunEnableState() => currentState is BLOCK_STATE.IDLE or BLOCK_STATE.SUPER;

    public override void Run()
    {
        if (!TakeOff(col, row))
            return;

        Collecting();
        Vanish();
        Sounds.Play(DefineValues.SFX_BOOMERANG);
    }

    public override void Run(int col, int row)
    {
        if (TakeOff(col, row))
            Vanish();
    }

    /// <summary>Chooses the target, and makes the piece there wait for the hit.</summary>
    public void FindTarget()
    {
        _targetSlot = new BoomerangTargets(_connectedSlot, Map.getTileSlot(col, row)).GetTargetBYOrderOfpriority();
        _targetBlock = _targetSlot?.getBlock()?.Remember();
        _targetSlot?.getBlock()?.WasBooTargeted = true;
    }

    /// <summary>The end of a flight that began at this cell.</summary>
    public override void Attack(int col, int row)
    {
        _targetSlot?.LockByTime(TargetLockTime);
        _targetSlot?.Strike(this, paints: Map.IsSplashTile(Map.getTileSlot(col, row)));
        _targetBlock?.Block?.WasBooTargeted = false;
        ReturnToPool();
        _flightHold?.Dispose();
    }

    public void Collecting()
    {
        if (!IngameDataStorage.Instance.IsGoalBlock(ColouredCode))
            return;

        IngameDataStorage.Instance.CollectGoal(ColouredCode, isDisplayUpdateRightNow: false);
        MoveToGoalIcon();
    }

    public override void MoveToGoalIcon() =>
        GoalFlight.Launch(this, BlockFactory.Instance.GetBlock(ColouredCode), ColouredCode, ColouredCode);

    /// <summary>A twin flies, while this one waits to land.</summary>
    public override void OnCreateAttack() => Spawn<BlockBoomerang>(GameDefine.BOOMERANG, Matching_Code).Run(col, row);

    public override void PlayPlaceReadyEffect() => WaitToLand("FX_Block_B").Play($"Block_B_{Matching_Code}a");

    public override void PlaceOnBoard()
    {
        Sounds.Play(DefineValues.SFX_BOOMERANG_ATTACHED);
        if (!CheckIsThereFlamingo())
            PlayPlaceEffect();
    }

    public void PlayPlaceEffect() => Land($"Block_B_{Matching_Code}b", LandingTime);

    private bool TakeOff(int col, int row)
    {
        if (!RunEnableState() || _blockCover is not null)
            return false;

        currentState = BLOCK_STATE.ON_ATTACK;
        FindTarget();
        CreateActionEffect(col, row);
        return true;
    }

    private void CreateActionEffect(int col, int row)
    {
        _flightHold = HoldDrop();
        var launch = Map[col, row].Node;
        var effect = EffectFactory.Instance.Show("FX_Block_BAction", launch.Parent, launch.LocalPosition);
        effect.PlayOnce($"Block_BAction_{Matching_Code}");
        var mover = effect.Node.Get<BezierMoveTween>();

        // With nowhere to go, the boomerang spins itself out where it is.
        if (_targetSlot is null)
            Defer(FlightTime, () => Attack(col, row));
        else
            mover.PlayBezier(launch.Position, _targetSlot.Node.Position, FlightHeight, FlightTime, () => Attack(col, row));
    }

    private void Vanish()
    {
        LeaveSlot();
        Node.IsActive = false;
    }
}
