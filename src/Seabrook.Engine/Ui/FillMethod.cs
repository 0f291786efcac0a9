namespace Seabrook.Engine;

/// <summary>How an <see cref="Image"/> shows a share of itself.</summary>
public enum FillMethod
{
    /// <summary>From the left. A nine-slice sprite is drawn narrower and keeps both its ends; any other is cut off.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
