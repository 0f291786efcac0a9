namespace Seabrook.Engine;

/// <summary>
/// Everything below a canvas is placed in screen pixels, ignores the camera and sorts as the canvas does. A canvas inside
/// another lifts its part of the tree to its own order.
/// </summary>
public sealed class Canvas : Behaviour
{
    /// <summary>Without a layer, a canvas shares that of the canvas above it, and a top canvas lies in front of every layer.</summary>
    public string? SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>When off, a nested canvas sorts with the one above it.</summary>
    public bool OverrideSorting { get; set; } = true;
}
