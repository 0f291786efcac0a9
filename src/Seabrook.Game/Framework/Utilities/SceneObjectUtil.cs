using System.Diagnostics.CodeAnalysis;

namespace Seabrook.Game.Framework;

/// <summary>Null tests, re-parenting and other small favours for scene objects.</summary>
public static class SceneObjectUtil
{
    private const float ShakeScale = 0.9f;
    private const float ShakeStepSeconds = 0.1f;

    private static readonly float[] ShakeRadians = [-0.5f, 0.5f, -0.25f, 0.25f, 0];

    /// <summary>Puts the node at the parent's origin, keeping its rotation and scale in the world.</summary>
    public static void SetParentWithZeroPos(this Node tr, Node? parent)
    {
        tr.SetParent(parent, keepWorldPlacement: true);
        tr.LocalPosition = Vector2.Zero;
    }

    /// <summary>The plain reference test: a destroyed object that is still referenced is not null.</summary>
    public static bool ISNull([NotNullWhen(false)] this IDestroyable? go) => go is null;

    public static bool ISNotNull([NotNullWhen(true)] this IDestroyable? go) => go is not null;

    /// <summary>Null or destroyed.</summary>
    public static bool ISStrictNull([NotNullWhen(false)] this IDestroyable? go) => !go.IsAlive();

    public static bool ISStrictNotNull([NotNullWhen(true)] this IDestroyable? go) => go.IsAlive();

    /// <summary>Shrinks the node a little and waggles it for half a second.</summary>
    public static void DoShakeRotationZ(this Node tr, Action? onComplete = null)
    {
        var scale = tr.LocalScale;
        tr.LocalScale = scale * ShakeScale;

        var shake = Tween.Sequence().For(tr);
        foreach (var radians in ShakeRadians)
            shake.Append(tr.RotateTo(MathUtil.RadToDeg(radians), ShakeStepSeconds));
        shake.OnComplete(() =>
        {
            tr.LocalScale = scale;
            onComplete?.Invoke();
        });
    }

    public static void ChangeLayer(this Visual target, string? layerName, int sortingOrder)
    {
        target.SortingLayer = layerName;
        target.SortingOrder = sortingOrder;
    }

    /// <summary>Leaves the node as it is: its position is already a place in the world.</summary>
    public static void CovertPositionRectTransformToWorldPosition(this Node rectTransform)
    {
    }
}
