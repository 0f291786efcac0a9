/*
 * Starts the effect at a fixed X on the tapped row; Perform later calls Attack, which sweeps from
 * the highest column index down to 0.
 */
namespace Seabrook.Game.Level;

/// <summary>The vacuum: goes leftward through every column of the tapped row.</summary>
public sealed class HardItemColRemoverController : HardItemRemoverController
{
    private const float StartX = 4;

    public override void PlayRunEffect()
    {
        Sounds.Play(DefineValues.SFX_ITEM_VACCUM);
        Perform(selectedSlot.Node.Position with { X = StartX }, UseSeconds);
    }

    public override void Attack()
    {
        Record(BIGQUERY_ACTION.USE_CLEANER);
        var line = Enumerable.Range(0, GameDefine.MAX_COL).Reverse().Select(col => Map[col, selectedSlot.row]).ToList();
        // Outside painting levels the entire row locks at once. In a painting level Sweep locks
        // each cell on reaching it, despite the false passed below.
        if (!IngameDataStorage.Instance.IsSpashMode)
            line.ForEach(cell => cell.LockByTime(GameDefine.ROCKET_LOCK_TIME));
        Sweep(line, locksEachCell: false);
    }
}
