using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Seabrook.Desktop;

/// <summary>A resizable window that shows a world and feeds it the mouse and the keyboard. Its owner runs the frames.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private const int InitialWidth = 1280;
    private const int InitialHeight = 720;
    private const float StandardDpi = 96;

    private const SDL_WindowFlags Style = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
    private const SDL_WindowFlags OutOfSight = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly SDL_Window* _window;
    private readonly IPresenter _presenter;
    private readonly Painter _painter = new(isLive: true);

    /// <param name="waitsForDisplay">Whether painting keeps step with the display; a benchmark paints as fast as it can.</param>
    /// <exception cref="LaunchException">There is no display.</exception>
    public GameWindow(string title, bool waitsForDisplay = true)
    {
        StartVideo(title);
        GlPresenter.RequestBuffers();
        _window = SDL_CreateWindow(title, InitialWidth, InitialHeight, Style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (_window is null)
            _window = SDL_CreateWindow(title, InitialWidth, InitialHeight, Style);
        if (_window is null)
            throw new LaunchException($"Cannot open a window: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(_window, InitialWidth / 4, InitialHeight / 4);
        _presenter = GlPresenter.TryCreate(_window, waitsForDisplay) ?? (IPresenter)new RasterPresenter(_window);
    }

    public DisplayFacts Facts => _presenter.Facts with
    {
        Width = PixelSize.Width,
        Height = PixelSize.Height,
        Dpi = StandardDpi * SDL_GetWindowDisplayScale(_window),
    };

    /// <summary>On a high-density display this is larger than the size in which the pointer is measured.</summary>
    private SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    /// <summary>Hands an address to the system's browser or mail program.</summary>
    public static bool OpenUrl(string url) => SDL_OpenURL(url);

    public void Paint(World world)
    {
        if (Begin() is var (canvas, screen))
        {
            _painter.Paint(world, canvas, screen);
            _presenter.Present();
        }
    }

    /// <summary>Shows a frame of other drawing, unless the window is out of sight.</summary>
    /// <param name="draw">Paints the frame, given where the virtual screen lies in the window.</param>
    public void Paint(Action<SKCanvas, SKRect> draw)
    {
        if (Begin() is var (canvas, screen))
        {
            draw(canvas, screen);
            _presenter.Present();
        }
    }

    public void Dispose()
    {
        _painter.Dispose();
        _presenter.Dispose();
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // For want of a display SDL falls back on drivers that show nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("Cannot open a window: no display was found.");

        // Where plain pixels can be shown, SDL must not look for a graphics device for them: every try closes and reopens the window.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    private (SKCanvas Canvas, SKRect Screen)? Begin()
    {
        var size = PixelSize;
        if (size is not { Width: > 0, Height: > 0 } || (SDL_GetWindowFlags(_window) & OutOfSight) != 0)
            return null;

        var canvas = _presenter.Begin(size);
        canvas.Clear(SKColors.Black);
        return (canvas, new Letterbox(size.Width, size.Height).Area);
    }
}
