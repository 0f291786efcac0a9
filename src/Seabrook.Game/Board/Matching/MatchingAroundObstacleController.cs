namespace Seabrook.Game.Board;

/// <summary>Hits the obstacles and covers next to a run.</summary>
public sealed class MatchingAroundObstacleController : Singleton<MatchingAroundObstacleController>
{
    /// <summary>A cell that touches the run in several places is still hit once.</summary>
    public void Check(IReadOnlyList<TileSlot> matchingSlots)
    {
        foreach (var cell in matchingSlots.SelectMany(MapDataManager.Instance.getTileSlot4Dir).Distinct())
            cell.OnMatchingAround();
    }
}
