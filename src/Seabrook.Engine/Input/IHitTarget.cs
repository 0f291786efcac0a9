namespace Seabrook.Engine;

/// <summary>A behaviour that stops a touch. The touch then goes to the nearest handler on or above its node.</summary>
public interface IHitTarget
{
    /// <summary>Whether a point, in the node's own space, is on the target.</summary>
    bool IsHit(Vector2 localPoint);

    /// <summary>Whether a point is on the target while it is drawn at an opacity inherited from the nodes above it.</summary>
    bool IsHit(Vector2 localPoint, float opacity) => IsHit(localPoint);
}
