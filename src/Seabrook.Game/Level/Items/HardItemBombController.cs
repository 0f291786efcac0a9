namespace Seabrook.Game.Level;

/// <summary>Blasts the five-by-five square around the tapped cell.</summary>
public sealed class HardItemBombController : HardItemController
{
    /// <summary>The use ends this long before its effect would, so that play goes on as the smoke clears.</summary>
    private const float EarlyEnd = 1;

    public override void PlayRunEffect()
    {
        Perform(selectedSlot.Node.Position, effect_end_time - EarlyEnd);

        // Bound to the drop rather than to this use, which may be over by then.
        var drop = DropController.Instance;
        drop.After(attack_start_time + GameDefine.TNT_LOCK_TIME, () => drop.execute(default));
    }

    public override void Attack()
    {
        Record(BIGQUERY_ACTION.USE_ITEM_TNT);
        Sounds.Play(DefineValues.SFX_ITEM_TNT);
        List<TileSlot> inner = [.. Map.getAround8TileSlot(selectedSlot), selectedSlot];
        foreach (var cell in inner.Union(inner.SelectMany(Map.getAround8TileSlot)))
        {
            if (selectedSlot.IsSplashTile)
                cell.AddSplashTile(isLevelStartTime: false);
            cell.OnDamgeByItem(this);
        }
    }
}
