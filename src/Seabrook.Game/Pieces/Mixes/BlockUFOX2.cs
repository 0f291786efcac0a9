namespace Seabrook.Game.Pieces;

/// <summary>Two UFOs: a wave that spreads from the mix and hits every cell of the board.</summary>
public sealed class BlockUFOX2 : BlockMix
{
    /// <summary>Seconds from the start to the wave.</summary>
    public const float ChargeTime = 3.283f;

    /// <summary>The wave reaches a cell after so many seconds for each unit of its squared distance.</summary>
    public const float WaveSlowness = 0.01f;

    private const float WaveLockTime = 2;

    public override void Attack()
    {
        var centre = HomeCell;
        var rings = CollectTargetSlotsByDistance();
        var hold = HoldDrop();
        PlayActionEffect();
        ShakeBoard();
        Defer(ChargeTime, () => Annihilation(centre, rings, hold));
        Sounds.Play(DefineValues.SFX_WILDX2);
    }

    /// <summary>The cells that are awake, by their squared distance from the mix.</summary>
    public ILookup<int, TileSlot> CollectTargetSlotsByDistance() => Map.GetAllSlots()
        .Where(cell => !cell.IsSleep)
        .ToLookup(cell => (int)Vector2.DistanceSquared(cell.Node.LocalPosition, HomeCell.Node.LocalPosition));

    public string GetActionTrigger() => "Block_WxWAction_" + (_selectedSlot?.row == _subSlot?.row ? "LR" : "UD");

    public void ShakeBoard() => ShakeBoard(ShakeType.UFO_X_UFO);

    // Under the cell, as the effect runs on after the mix has gone.
    private void PlayActionEffect() => EffectFactory.Instance.Show("FX_Block_WxWAction", HomeCell.Node).PlayOnce(GetActionTrigger());

    private void Annihilation(TileSlot centre, ILookup<int, TileSlot> rings, IDisposable hold)
    {
        foreach (var ring in rings)
        {
            foreach (var cell in ring)
            {
                cell.LockByTime(WaveLockTime);
                Defer(ring.Key * WaveSlowness, () => cell.Strike(this, paints: centre.IsSplashTile));
            }
        }

        Defer(rings.Max(ring => ring.Key) * WaveSlowness, () => ReturnThis(hold));
    }

    private void ReturnThis(IDisposable hold)
    {
        ReturnToPool();
        hold.Dispose();
    }
}
