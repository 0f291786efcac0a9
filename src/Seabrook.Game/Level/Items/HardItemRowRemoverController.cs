/*
 * Starts the effect at a fixed height in the tapped column, then sweeps from the highest row index
 * down to 0.
 */
namespace Seabrook.Game.Level;

/// <summary>The drill: goes down through every row of the tapped column.</summary>
public sealed class HardItemRowRemoverController : HardItemRemoverController
{
    private const float StartHeight = 3.5f;

    public override void PlayRunEffect()
    {
        Sounds.Play(DefineValues.SFX_ITEM_DRILL);
        Perform(selectedSlot.Node.Position with { Y = StartHeight }, UseSeconds);
    }

    public override void Attack()
    {
        Record(BIGQUERY_ACTION.USE_DRILL);
        // Each cell locks only when its hit comes: the fourth, at step 3, 0.3 seconds after
        // Attack.
        Sweep(Enumerable.Range(0, GameDefine.MAX_ROW).Reverse().Select(row => Map[selectedSlot.col, row]), locksEachCell: true);
    }
}
