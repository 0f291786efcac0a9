namespace Seabrook.Game.Framework;

/// <summary>Flies its object, from wherever it is, along a path that bulges to one side.</summary>
public sealed class BezierMoveTween : Behaviour
{
    /// <summary>The point that the flight passes through: so far to the left or right of the line of travel.</summary>
    public static Vector2 ControlPoint(Vector2 from, Vector2 to, float height, float midRate = 0.5f, bool isLeft = true)
    {
        var middle = (from + to) * midRate;
        var along = (isLeft ? to - middle : middle - to).Normalized() * height;
        return middle + new Vector2(-along.Y, along.X);
    }

    public void PlayBezier(
        Vector2 from, Vector2 to, float height, float duration, Action? onComplete = null, float midRate = 0.5f, bool isLeft = true) =>
        Fly(from, to, duration, onComplete, () => Node.MoveAlong([ControlPoint(from, to, height, midRate, isLeft), to], duration));

    public void PlayLocalBezier(
        Vector2 from, Vector2 to, float height, float duration, Action? onComplete = null, float midRate = 0.5f, bool isLeft = true) =>
        Fly(from, to, duration, onComplete, () => Node.LocalMoveAlong([ControlPoint(from, to, height, midRate, isLeft), to], duration));

    private void Fly(Vector2 from, Vector2 to, float duration, Action? onComplete, Func<Tween> startFlight)
    {
        if (from.IsNear(to))
            After(duration, () => onComplete?.Invoke());
        else
            startFlight().Eased(Ease.Linear).OnComplete(onComplete);
    }
}
