using SkiaSharp;

namespace Seabrook.Engine;

/// <summary>Redraws the finished picture through a shader.</summary>
public abstract class ScreenEffect : Behaviour
{
    /// <summary>The shader to show instead of <paramref name="picture"/>. Both work in pixels of the virtual screen, y down.</summary>
    protected internal abstract SKShader Apply(SKShader picture);
}
