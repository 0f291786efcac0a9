namespace CoverFlow;

/// <summary>How far a touch on a carousel has come.</summary>
public enum DragState
{
    None = 0,

    /// <summary>Down, and not yet moved far enough to be more than a tap.</summary>
    Starting = 1,

    Dragging = 2,
}
