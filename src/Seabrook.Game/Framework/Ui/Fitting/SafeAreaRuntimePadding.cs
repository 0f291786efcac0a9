namespace Seabrook.Game.Framework;

/// <summary>Takes back the room that a layout leaves for a notch, on a screen that has none.</summary>
public sealed class SafeAreaRuntimePadding : Behaviour
{
    /// <summary>The panel to move; without one, this object itself.</summary>
    public Node? targetRectTransform { get; init; }

    public Vector2 defaultAnchorPosition { get; init; }

    protected override void Awake()
    {
        if (ScreenSize.ScreenWidth >= Screen.Width)
            (targetRectTransform ?? Node).AnchoredPosition = defaultAnchorPosition;
    }
}
