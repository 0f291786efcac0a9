/*
 * Hits the cells of one row or column and plays the rocket along them. Run leads to Attack, which
 * lets a rocket fire once, and on to Launch, which sweeps the line, shakes the board and shows the
 * effect after a short interval. The direction and the colour together name the sprite and the
 * triggers, so both have to be set before the piece is drawn or fired.
 */
namespace Seabrook.Game.Pieces;

/// <summary>Clears its row or its column, outward from its cell.</summary>
public sealed class BlockRocket : MatchableSpecialBlock
{
    public const float LandingTime = 0.5f;

    private BLOCK_ROCKET_DIRECTION _direction;

    /// <summary>How sprites and triggers name the direction.</summary>
    public string DirectionDigit => _direction == BLOCK_ROCKET_DIRECTION.ROW ? "1" : "0";

    private string SpriteName => $"R{DirectionDigit}_{Matching_Code}";

    public BLOCK_ROCKET_DIRECTION GetDirection() => _direction;

    /// <summary>
    /// Does not redraw: after a change of direction, SetIcon or SetMatchingCode has to follow.
    /// </summary>
    public void SetDirection(BLOCK_ROCKET_DIRECTION dir) => _direction = dir;

    /// <summary>Takes the direction from a level code such as "R1_b4".</summary>
    public void SetDirection(string code) => _direction = code switch
    {
        [_, '0', ..] => BLOCK_ROCKET_DIRECTION.COL,
        [_, '1', ..] => BLOCK_ROCKET_DIRECTION.ROW,
        [_, 'r', ..] => (BLOCK_ROCKET_DIRECTION)Rng.Range(0, (int)BLOCK_ROCKET_DIRECTION.LENGTH),
        _ => _direction,
    };

    public void SetIcon()
    {
        // Without a colour there is no sprite to name yet. A row rocket of colour b4 gets R1_b4.
        if (Matching_Code.Length > 0)
            SetIcon(SpriteName);
    }

    public override void SetMatchingCode(string code)
    {
        base.SetMatchingCode(code);
        SetIcon();
    }

    public override void Run()
    {
        if (_connectedSlot is not null)
            Run(col, row);
    }

    public override void Run(int col, int row)
    {
        Attack(col, row);
        ReturnToPool();
    }

    public override void Attack(int col, int row)
    {
        if (currentState is not (BLOCK_STATE.IDLE or BLOCK_STATE.SUPER))
            return;

        // Set before the sweep, so a hit that comes back to this rocket while it fires is turned
        // away above.
        currentState = BLOCK_STATE.ON_ATTACK;
        var origin = Map[col, row];
        Launch(origin);
        origin.LockByTime(GameDefine.ROCKET_LOCK_TIME);
    }

    /// <summary>Fires a rocket that a UFO mix has been holding.</summary>
    public void OnDamageFromWild(Block block)
    {
        // Attack accepts only IDLE or SUPER, so the state is put back before the hit.
        currentState = BLOCK_STATE.IDLE;
        OnDamageBy(block);
    }

    /// <summary>
    /// Leaves currentState alone, so the rocket can still be fired later.
    /// </summary>
    public override void OnCreateAttack() => Launch(HomeCell);

    public override void PlayPlaceReadyEffect() => WaitToLand("FX_Block_R").Play($"Block_R_{Matching_Code}a");

    public override void PlaceOnBoard()
    {
        Sounds.Play(DefineValues.SFX_ROCKET_ATTACHED);
        if (!CheckIsThereFlamingo())
            Land($"Block_{SpriteName}b", LandingTime);
    }

    public override void PlaceOnBoardByStartItem()
    {
        WaitToLand("FX_Block_R");
        Land($"Block_{SpriteName}b", StartItemLandingTime);
    }

    private void Launch(TileSlot origin)
    {
        ShakeBoard(ShakeType.ROCKET_LR);
        // The sweep starts one cell out, so the origin is added back when the effect is confined
        // to the line.
        var swept = origin.Sweep(this, _direction, firstDistance: 1, GameDefine.ROCKET_LOCK_TIME);
        Sounds.Play(DefineValues.SFX_ROCKET);

        // Taken before the delay, not inside it, so the drop is held through ROCKET_INTERVAL as
        // well as the effect.
        var hold = HoldDrop();
        Defer(GameDefine.ROCKET_INTERVAL, () => EffectFactory.Instance
            .Show("FX_Block_RAction", origin.Node)
            .ConfinedTo([origin, .. swept])
            .PlayOnce($"Block_RAction{DirectionDigit}_{Matching_Code}", hold.Dispose));
    }
}
