/*
 * Times frames and prints the figures as one line of JSON. The two options choose the route: the
 * game in memory, the floor in memory, or the real window with the game or the floor alone.
 * Benchmark and Floor take the painting as a delegate, so the same timing code serves memory and
 * window. Routes that play the game go through Run, which owns the session and turns its faults
 * into the exit code; the floor alone needs no session.
 */
using System.CommandLine;
using Seabrook.Desktop;
using SkiaSharp;

namespace Seabrook.Playtest;

/// <summary>
/// Measures a busy board's frames, painted in memory or in the real window. In the window the floor is timed as well, so that the
/// game's figures can be read as multiples of it, whatever else the machine is doing.
/// </summary>
internal static class BenchVerb
{
    private const int FloorFrames = 3000;

    public static Command Create()
    {
        var inWindow = new Option<bool>("--window") { Description = "Paints in the real window, uncapped, instead of in memory." };
        var floorOnly = new Option<bool>("--floor")
        {
            Description =
                $"Times only the floor: the board's backdrop and {Floor.Sprites} sprites of a cell's size, drawn with nothing else.",
        };
        var verb = new Command("bench", "Times a full board through cascades and mixes.") { inWindow, floorOnly };
        // The window is decided first and takes the floor option along, so both options together
        // time the floor in the window.
        verb.SetAction(given => (given.GetValue(inWindow), given.GetValue(floorOnly)) switch
        {
            (true, var onlyFloor) => RunInWindow(onlyFloor),
            (false, true) => RunFloorInMemory(),
            _ => RunInMemory(),
        });
        return verb;
    }

    private static int RunInMemory()
    {
        using var memory = new MemoryScreen();
        using var painter = new Painter(isLive: true);
        return Run(session =>
            JsonLines.Print(new Benchmark(session, world => painter.Paint(world, memory.Canvas, MemoryScreen.Area)).Run()));
    }

    private static int RunFloorInMemory()
    {
        using var memory = new MemoryScreen();
        PrintFloor(Floor.Time(memory.Show, FloorFrames));
        return 0;
    }

    private static int RunInWindow(bool floorOnly)
    {
        try
        {
            using var window = new GameWindow(SeabrookGame.Title, waitsForDisplay: false);
            if (floorOnly)
            {
                PrintFloor(Floor.Time(window.Paint, FloorFrames));
                return 0;
            }

            // A frame of the floor follows each of the game's, so that both meet the same load from the rest of the machine.
            using var floor = new Floor(window.Paint);
            floor.WarmUp();
            // FloorFrames is only the starting capacity here; the count that is timed follows from
            // how often the benchmark calls back.
            var floorFrames = new List<double>(FloorFrames);
            return Run(session =>
            {
                var game = new Benchmark(session, window.Paint, () => floorFrames.Add(floor.TimeFrame())).Run();
                // Stays unrounded for the divisions below. Both ratios divide by this median, the
                // one for the 99th percentile too: over a floor of 2 ms, a game median of 5 and a
                // 99th percentile of 9 give 2.5 and 4.5.
                var floorMedian = Benchmark.Percentile([.. floorFrames], 0.5);
                JsonLines.Print(new WindowBenchReport(
                    Math.Round(floorMedian, 2),
                    Math.Round(Benchmark.Percentile([.. floorFrames], 0.99), 2),
                    game.FrameMsMedian,
                    game.FrameMsP99,
                    Math.Round(game.FrameMsMedian / floorMedian, 2),
                    Math.Round(game.FrameMsP99 / floorMedian, 2),
                    game.LogicMsMedian,
                    game.LogicMsP99,
                    game.Collections,
                    game.IdleBytesPerFrame,
                    game.TimesRealTime));
            });
        }
        catch (LaunchException exception)
        {
            // The message goes out twice, as text for a reader and as JSON for a script that reads
            // standard output.
            Console.Error.WriteLine(exception.Message);
            JsonLines.Print(new { Error = exception.Message });
            return 1;
        }
    }

    private static void PrintFloor(double[] floor) => JsonLines.Print(new FloorReport(
        Floor.Sprites, Math.Round(Benchmark.Percentile(floor, 0.5), 2), Math.Round(Benchmark.Percentile(floor, 0.99), 2)));

    /// <summary>
    /// Faults are read after measure has printed its report, so a run with faults still gives its
    /// figures, but ends with exit code 1.
    /// </summary>
    private static int Run(Action<GameSession> measure)
    {
        using var session = new GameSession();
        measure(session);
        foreach (var fault in session.Faults)
            Console.Error.WriteLine(fault);
        return session.Faults.Any() ? 1 : 0;
    }

    /// <summary>A canvas in memory of the window's first size.</summary>
    private sealed class MemoryScreen : IDisposable
    {
        public static readonly SKRect Area = SKRect.Create(1280, 720);

        private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo((int)Area.Width, (int)Area.Height));

        public SKCanvas Canvas => _surface.Canvas;

        /// <summary>
        /// Has the shape that Floor.Time expects, so it can be passed where the window's Paint is.
        /// </summary>
        public void Show(Action<SKCanvas, SKRect> draw) => draw(Canvas, Area);

        public void Dispose() => _surface.Dispose();
    }
}
