using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Seabrook.Desktop;

/// <summary>Paints straight into the window's OpenGL back buffer.</summary>
internal sealed unsafe class GlPresenter(SDL_Window* window, SDL_GLContextState* glContext, GRContext skia) : IPresenter
{
    private const int StencilBits = 8;
    private const uint GlVendor = 0x1F00;
    private const uint GlRenderer = 0x1F01;

    // Room for a few full-size rooms and every sprite at once, so that nothing is uploaded twice.
    private const long TextureCacheBytes = 512L << 20;

    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    public DisplayFacts Facts => new()
    {
        GraphicsName = GlString(GlRenderer),
        GraphicsVendor = GlString(GlVendor),
        MaxTextureSize = skia.MaxTextureSize,
    };

    /// <summary>Asks for the buffers that painting needs. It must come before the window is made.</summary>
    public static void RequestBuffers()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null when the machine has no usable OpenGL.</summary>
    public static GlPresenter? TryCreate(SDL_Window* window, bool waitsForDisplay)
    {
        var glContext = SDL_GL_CreateContext(window);
        if (glContext is null)
            return null;

        using var functions = GRGlInterface.Create(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(glContext);
            return null;
        }

        skia.SetResourceCacheLimit(TextureCacheBytes);
        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        return new GlPresenter(window, glContext, skia);
    }

    public SKCanvas Begin(SKSizeI size)
    {
        if (_surface is null || _target?.Size != size)
        {
            ReleaseSurface();
            var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            _target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, backBuffer);
            _surface = SKSurface.Create(skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface.Canvas;
    }

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseSurface();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(glContext);
    }

    // GLX answers for any name at all, and Skia would go on to call an EGL function that is not there.
    private static IntPtr FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private static string GlString(uint name) =>
        PtrToStringUTF8(((delegate* unmanaged<uint, byte*>)FindFunction("glGetString"))(name)) ?? "";

    private void ReleaseSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
