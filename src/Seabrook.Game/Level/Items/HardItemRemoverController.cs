namespace Seabrook.Game.Level;

/// <summary>An item that sweeps one line of the board, cell by cell.</summary>
public abstract class HardItemRemoverController : HardItemController
{
    public const float SecondsPerCell = 0.1f;
    public const float UseSeconds = 1.633f;

    /// <summary>Hits the cells in turn. In a painting level the sweep picks up the first paint it meets and spreads it onward.</summary>
    protected void Sweep(IEnumerable<TileSlot> line, bool locksEachCell)
    {
        var isPainting = IngameDataStorage.Instance.IsSpashMode;
        var carriesPaint = false;
        foreach (var (step, cell) in line.Index())
        {
            var paints = carriesPaint;
            carriesPaint |= isPainting && cell.IsSplashTile;
            After(step * SecondsPerCell, () =>
            {
                if (paints)
                    cell.AddSplashTile(isLevelStartTime: false);
                if (locksEachCell || isPainting)
                    cell.LockByTime(GameDefine.ROCKET_LOCK_TIME);
                cell.OnDamgeByItem(this);
            });
        }
    }
}
