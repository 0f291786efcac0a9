namespace Seabrook.Game.Meta;

/// <summary>Keeps slot icons inside its node's rectangle, clear of the screen's edges and of the lobby's bars.</summary>
public sealed class UISlotOutOfBoundaryChecker : SceneInstance<UISlotOutOfBoundaryChecker>
{
    public static Rect RecttransformToWorldRect(Node rectTransform) =>
        Rect.Around(rectTransform.Position, rectTransform.Size * rectTransform.WorldScale);

    /// <summary>The nearest place inside the boundary.</summary>
    public Vector2 Clamp(Vector2 position)
    {
        var boundary = RecttransformToWorldRect(Node);
        return Vector2.Clamp(position, boundary.Min, boundary.Max);
    }

    /// <summary>The target's position, moved onto each edge that its lower left corner lies beyond.</summary>
    public Vector2 CheckOutOfBoundary(Node targetRectTransform)
    {
        var boundary = RecttransformToWorldRect(Node);
        var corner = RecttransformToWorldRect(targetRectTransform).Min;
        var position = targetRectTransform.Position;
        return new Vector2(Limit(0), Limit(1));

        float Limit(int axis) =>
            corner[axis] < boundary.Min[axis] ? boundary.Min[axis] :
            corner[axis] > boundary.Max[axis] ? boundary.Max[axis] :
            position[axis];
    }
}
