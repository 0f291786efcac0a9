using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Seabrook.Desktop;

/// <summary>Paints in memory and copies the frame into the window, for machines without OpenGL.</summary>
internal sealed unsafe class RasterPresenter(SDL_Window* window) : IPresenter
{
    private SDL_Surface* pixels;
    private SKSurface? surface;

    public DisplayFacts Facts => new();

    public SKCanvas Begin(SKSizeI size)
    {
        if (surface is null || size != new SKSizeI(pixels->w, pixels->h))
        {
            Dispose();
            pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        }

        return surface.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
        surface = null;
        pixels = null;
    }
}
