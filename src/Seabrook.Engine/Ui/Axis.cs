namespace Seabrook.Engine;

/// <summary>The direction in which a layout stacks or a view scrolls.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
