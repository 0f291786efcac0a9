using System.CommandLine;
using Seabrook.Desktop;
using SkiaSharp;

namespace Seabrook.Playtest;

/// <summary>Measures a busy board's frames, painted in memory or in the real window.</summary>
internal static class BenchVerb
{
    public static Command Create()
    {
        var inWindow = new Option<bool>("--window") { Description = "Paints in the real window, uncapped, instead of in memory." };
        var verb = new Command("bench", "Times a full board through cascades and mixes.") { inWindow };
        verb.SetAction(given => given.GetValue(inWindow) ? RunInWindow() : RunInMemory());
        return verb;
    }

    private static int RunInMemory()
    {
        var area = SKRect.Create(1280, 720);
        using var surface = SKSurface.Create(new SKImageInfo((int)area.Width, (int)area.Height));
        using var painter = new Painter(isLive: true);
        return Run(world => painter.Paint(world, surface.Canvas, area));
    }

    private static int RunInWindow()
    {
        try
        {
            using var window = new GameWindow(SeabrookGame.Title, waitsForDisplay: false);
            return Run(window.Paint);
        }
        catch (LaunchException exception)
        {
            Console.Error.WriteLine(exception.Message);
            JsonLines.Print(new { Error = exception.Message });
            return 1;
        }
    }

    private static int Run(Action<World> paint)
    {
        using var session = new GameSession();
        JsonLines.Print(new Benchmark(session, paint).Run());
        foreach (var fault in session.Faults)
            Console.Error.WriteLine(fault);
        return session.Faults.Any() ? 1 : 0;
    }
}
