/*
 * Makes R3 run on the engine's own clocks and timers. The static constructor sets R3's defaults
 * once, and calling Install is what triggers it, so that call must come before any stream that
 * relies on them. The providers look up World.Current on each call, while a timer stays in the
 * queue of the world that was current when it was created.
 */
using R3;

namespace Seabrook.Engine;

/// <summary>Puts R3's timers, frame streams and stray exceptions on whichever world is current.</summary>
internal static class ReactiveBridge
{
    static ReactiveBridge()
    {
        ObservableSystem.DefaultTimeProvider = new GameTimeProvider();
        ObservableSystem.DefaultFrameProvider = new GameFrameProvider();
        ObservableSystem.RegisterUnhandledExceptionHandler(EngineLog.Exception);
    }

    /// <summary>Makes sure that the static constructor has run.</summary>
    public static void Install()
    {
    }

    private sealed class GameTimeProvider : TimeProvider
    {
        /// <summary>
        /// Must match GetTimestamp, which counts game time in ticks: 2.5 s gives 25,000,000.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => (long)(World.Current.Clock.GameTime * TimeSpan.TicksPerSecond);

        public override DateTimeOffset GetUtcNow() => World.Current.Clock.GetUtcNow();

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            var timer = new GameTimer(World.Current.Timers, () => callback(state));
            timer.Change(dueTime, period);
            return timer;
        }
    }

    private sealed class GameTimer(TimerQueue queue, Action tick) : ITimer
    {
        private IDisposable? _pending;

        /// <summary>
        /// Drops the pending entry first, so that the old and new schedules never both run. An
        /// infinite due time leaves nothing scheduled, and a period that is zero or infinite (-1
        /// ms) means a single call.
        /// </summary>
        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            _pending?.Dispose();
            double? repeat = period > TimeSpan.Zero ? period.TotalSeconds : null;
            if (dueTime != Timeout.InfiniteTimeSpan)
                _pending = queue.Schedule(TimerQueue.Unit.GameSeconds, dueTime.TotalSeconds, repeat, tick, owner: null);
            return true;
        }

        public void Dispose() => _pending?.Dispose();

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }

    private sealed class GameFrameProvider : FrameProvider
    {
        public override long GetFrameCount() => Time.Frame;

        public override void Register(IFrameRunnerWorkItem callback)
        {
            IDisposable? stream = null;
            // The first call is due one frame later, so stream is already assigned when the
            // callback needs to dispose it.
            stream = Timers.EveryFrame(() =>
            {
                if (!callback.MoveNext(Time.Frame))
                    stream?.Dispose();
            });
        }
    }
}
