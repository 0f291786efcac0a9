/*
 * Groups the board's unblocked cells by squared distance from a corner, so that they can be scaled
 * in a wave that spreads from there. LevelStart and LevelFinish collect the groups from opposite
 * corners, and Show and Hide animate whatever was collected, so one of the first pair must run
 * before them. A finished wave empties the groups, and the next wave needs a new collection.
 * LevelStart, LevelFinish and the end of a wave each schedule COMPLETE on their own.
 */
namespace Seabrook.Game.Board;

/// <summary>Times the board's entrance and slides it away at the end. It raises COMPLETE after either.</summary>
public sealed class MapAppearAndDisAppearEffect : EventDispatcher
{
    private const float SecondsPerGroup = 0.01f;
    private const float ScaleDuration = 0.2f;
    private const float CompleteDelay = 0.5f;
    private const float SlideDuration = 0.8f;
    private const float BelowTheScreen = -20;

    public Node? waterEffect;

    /// <summary>The cells by their squared distance from a corner.</summary>
    private readonly Dictionary<int, List<TileSlot>> _dicTargetSlots = [];

    /// <summary>
    /// Counts groups, so 40 distinct distances give 0.4 seconds; it is zero before a collection and
    /// after a wave has finished.
    /// </summary>
    public float Duration => _dicTargetSlots.Count * SecondsPerGroup;

    public void LevelStart()
    {
        CollectTargetSlotsByDistance(new Coordi(GameDefine.CURRENT_MIN_COL, GameDefine.CURRENT_MAX_ROW));
        CompleteSoon();
    }

    public void LevelFinish()
    {
        CollectTargetSlotsByDistance(new Coordi(GameDefine.CURRENT_MAX_COL, GameDefine.CURRENT_MIN_ROW));
        Node.MoveYTo(BelowTheScreen, SlideDuration);
        // The delay is shorter than the slide, so COMPLETE comes while the board is still moving.
        CompleteSoon();
        BackButtonHandler.Instance.BlockBackButton(true);
    }

    /// <summary>Grows the cells in a wave from the corner.</summary>
    public void Show()
    {
        foreach (var cell in _dicTargetSlots.Values.SelectMany(group => group))
        {
            // Input returns cell by cell as each finishes growing, so cells near the corner
            // respond before distant ones.
            cell.Node.TakesInput = false;
            foreach (var part in Parts(cell))
                part.Hidden(false).Scaled(0);
        }

        ScaleInAWave(1, cell => cell.Node.TakesInput = true);
    }

    /// <summary>Shrinks the cells in a wave from the corner.</summary>
    public void Hide()
    {
        ScaleInAWave(0, cell => cell.Node.IsActive = false);
        waterEffect?.IsActive = false;
    }

    /// <summary>
    /// OfType drops the nulls of a cell that has no block or cover.
    /// </summary>
    private static IEnumerable<Node> Parts(TileSlot cell) =>
        new[] { cell.Node, cell.getBlock()?.Node, cell.GetBlockCover()?.Node }.OfType<Node>();

    private void ScaleInAWave(float scale, Action<TileSlot> onCellDone)
    {
        var wave = Tween.Sequence();
        foreach (var (distance, group) in _dicTargetSlots)
        {
            // The distance is squared, so groups at 1, 4 and 9 start after 0.01, 0.04 and 0.09
            // seconds.
            var delay = distance * SecondsPerGroup;
            foreach (var cell in group)
            {
                cell.Node.IsActive = true;
                foreach (var part in Parts(cell))
                    wave.Insert(delay, part.ScaleTo(scale, ScaleDuration));
                wave.InsertCallback(delay + ScaleDuration, () => onCellDone(cell));
            }
        }

        wave.OnComplete(() =>
        {
            // The collecting method only adds, so cells left here would be animated again, at
            // delays measured from the old corner.
            _dicTargetSlots.Clear();
            CompleteSoon();
        });
    }

    private void CollectTargetSlotsByDistance(Coordi corner)
    {
        foreach (var cell in MapDataManager.Instance.GetAllSlots().Where(cell => cell.currentState != TILE_SLOT_STATE.BLOCKING))
        {
            // The cast drops the fraction, so squared distances of 2.3 and 2.9 share group 2.
            var distance = (int)Vector2.DistanceSquared(cell.Node.LocalPosition, corner.LocalPosition);
            _dicTargetSlots.TryAdd(distance, []);
            _dicTargetSlots[distance].Add(cell);
        }
    }

    private void CompleteSoon() => After(CompleteDelay, () => DispatchEvent(COMPLETE));
}
