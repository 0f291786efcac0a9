namespace Seabrook.Game.Framework;

/// <summary>Replays on the screen a path that was laid out in the camera's world.</summary>
public sealed class TweenPathControl : Behaviour
{
    /// <summary>Given as places in the world; from the moment the object wakes they are screen points.</summary>
    public Vector2[] wayPoints { get; set; } = [];

    public float duration { get; init; } = 1;

    public float delay { get; init; }

    public PathType pathType { get; init; } = PathType.CatmullRom;

    public void Do(Action? onComplete = null) => Travel(null, onComplete);

    /// <summary>Travels the path, calling <paramref name="OnWayPointChange"/> when that many waypoints have been reached.</summary>
    public void Do(int wayPointIndex, Action OnWayPointChange, Action? onComplete = null) => Travel(
        reached =>
        {
            if (reached == wayPointIndex)
                OnWayPointChange();
        },
        onComplete);

    public void UpdateWayPoint(int index, Vector2 pos)
    {
        if (index >= 0 && index < wayPoints.Length)
            wayPoints[index] = pos;
        else
            EngineLog.Error("Index is wrong");
    }

    /// <summary>Ends the path at a node of the UI.</summary>
    public void SetDestinationObject(Node tr) => UpdateWayPoint(wayPoints.Length - 1, tr.Position);

    protected override void Awake() => wayPoints = [.. wayPoints.Select(Camera.WorldToScreen)];

    private void Travel(Action<int>? onWaypoint, Action? onComplete) =>
        Node.MoveAlong(wayPoints, duration, pathType, onWaypoint).Delayed(delay).OnComplete(onComplete);
}
