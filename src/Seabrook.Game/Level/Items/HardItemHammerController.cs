/*
 * Supplies only the strike; the base class shows the effect and calls Attack after
 * attack_start_time.
 */
namespace Seabrook.Game.Level;

/// <summary>Hits the tapped cell.</summary>
public sealed class HardItemHammerController : HardItemController
{
    public override void Attack()
    {
        Record(BIGQUERY_ACTION.USE_HAMMER);
        Sounds.Play(DefineValues.SFX_ITEM_HAMMER);
        selectedSlot.OnDamgeByItem(this);
    }
}
