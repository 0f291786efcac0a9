using System.Diagnostics;
using Seabrook.LocalServer.Levels;

namespace Seabrook.Playtest;

/// <summary>
/// Times a full board that is never left to rest: the bot moves as soon as it can, and specials rain in, so most turns are mixes.
/// Timing starts at the first move, which makes the first use of every effect part of it.
/// </summary>
/// <param name="betweenFrames">Runs after each timed frame, outside its time.</param>
public sealed class Benchmark(GameSession session, Action<World> paint, Action? betweenFrames = null)
{
    private const int TimedFrames = 3000;
    private const int IdleFrames = 600;

    private static readonly string Level = """
        moves: 999
        goals: b1 9999, b2 9999, b3 9999
        drops: b1 b2 b3 b4 b5 R0_b1:4 R1_b2:4 T_b3:4 T_b4:4 B_b5:4 B_b1:4 UFO:3
        board:
        """ + string.Concat(Enumerable.Repeat("\n  . . . . . . . . .", GameDefine.MAX_ROW));

    public BenchReport Run()
    {
        session.StartServerWithoutTutorials();

        // The opening is painted as well, so that the board has been seen for as long as a player would have seen it.
        session.OpenLevel(LevelFile.Parse(30, Level));
        session.RunUntil(() =>
        {
            paint(session.World);
            return GameManager.Instance.IsAwaitingMove;
        });

        var collections = GC.CollectionCount(0);
        var (logic, frames) = TimeBusyFrames();
        collections = GC.CollectionCount(0) - collections;
        return new BenchReport(
            Math.Round(Percentile(logic, 0.5), 3),
            Math.Round(Percentile(logic, 0.99), 3),
            Math.Round(Percentile(frames, 0.5), 2),
            Math.Round(Percentile(frames, 0.99), 2),
            collections,
            Math.Round(IdleBytesPerFrame()),
            Math.Round(1000.0 / World.FramesPerSecond / logic.Average()));
    }

    /// <summary>The sample below which the given share of them lies.</summary>
    public static double Percentile(double[] samples, double share) => samples.Order().ElementAt((int)(samples.Length * share));

    private (double[] Logic, double[] Frames) TimeBusyFrames()
    {
        var player = new LevelPlayer(session);
        var (logic, frames) = (new double[TimedFrames], new double[TimedFrames]);
        for (var frame = 0; frame < TimedFrames; frame++)
        {
            if (!player.TryAct())
                throw new InvalidOperationException("The benchmark's board has no move left.");

            var start = Stopwatch.GetTimestamp();
            session.World.Step();
            logic[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            paint(session.World);
            frames[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            betweenFrames?.Invoke();
        }

        return (logic, frames);
    }

    private double IdleBytesPerFrame()
    {
        session.RunUntil(() => GameManager.Instance.IsAwaitingMove, limitSeconds: 120);
        var before = GC.GetAllocatedBytesForCurrentThread();
        session.World.Step(IdleFrames);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)IdleFrames;
    }
}
