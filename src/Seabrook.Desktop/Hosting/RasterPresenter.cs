/*
 * Shows frames without a graphics device: Skia draws into the memory of an SDL surface, and
 * Present copies that to the window.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Seabrook.Desktop;

/// <summary>Paints in memory and copies the frame into the window, for machines without OpenGL.</summary>
internal sealed unsafe class RasterPresenter(SDL_Window* window) : IPresenter
{
    private SDL_Surface* _pixels;
    private SKSurface? _surface;

    public DisplayFacts Facts => new();

    public SKCanvas Begin(SKSizeI size)
    {
        // The null test must come first, because _pixels is null whenever _surface is.
        if (_surface is null || size != new SKSizeI(_pixels->w, _pixels->h))
        {
            Dispose();
            _pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            _surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888), _pixels->pixels, _pixels->pitch);
        }

        return _surface.Canvas;
    }

    public void Present()
    {
        // Asked for at each frame, since resizing the window invalidates the surface SDL gave
        // before.
        SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // The Skia surface goes first, as it draws into memory that _pixels owns.
        _surface?.Dispose();
        SDL_DestroySurface(_pixels);
        _surface = null;
        _pixels = null;
    }
}
