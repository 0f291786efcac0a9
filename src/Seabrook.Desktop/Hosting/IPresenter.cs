using SkiaSharp;

namespace Seabrook.Desktop;

/// <summary>A way to get a painted frame into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>The facts of the graphics device; those of the display are left at their defaults.</summary>
    DisplayFacts Facts { get; }

    /// <summary>The canvas for the next frame, of the window's size in pixels.</summary>
    SKCanvas Begin(SKSizeI size);

    void Present();
}
