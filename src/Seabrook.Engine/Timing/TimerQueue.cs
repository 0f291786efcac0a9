/*
 * Holds timers in three units of time and calls those that are due. Schedule turns a delay into an
 * absolute due time on the unit's clock, and Fire walks the list, passing each due action to the
 * world's Guard. A disposed entry, or one whose owner is destroyed, stays in the list until Fire
 * ends, so indices hold still while callbacks run.
 */
namespace Seabrook.Engine;

/// <summary>A world's pending timers, kept in the order they were scheduled.</summary>
internal sealed class TimerQueue(World world)
{
    private readonly List<Entry> _entries = [];

    internal enum Unit
    {
        GameSeconds,
        RealSeconds,
        Frames,
    }

    public IDisposable Schedule(Unit unit, double delay, double? period, Action action, IDestroyable? owner)
    {
        var entry = new Entry(unit, period, action, owner) { Due = Now(unit) + delay };
        _entries.Add(entry);
        return entry;
    }

    public void Fire()
    {
        // Timers made by these callbacks lie beyond the count and wait for the next frame.
        for (int index = 0, count = _entries.Count; index < count; index++)
        {
            var entry = _entries[index];
            var now = Now(entry.Unit);
            if (entry.IsOver || now + WorldClock.Tolerance < entry.Due)
                continue;

            // Settled before the action runs, so the action sees its timer already moved on or
            // ended. Missed periods are dropped: due at 1.0 with a period of 0.1 but reached at
            // 1.35, it is next due at 1.35, not 1.1.
            if (entry.Period is { } period)
                entry.Due = Math.Max(entry.Due + period, now);
            else
                entry.Dispose();
            world.Guard(entry.Action);
        }

        _entries.RemoveAll(static entry => entry.IsOver);
    }

    private double Now(Unit unit) => unit == Unit.Frames ? world.Clock.Frame : world.Clock.Read(unit == Unit.RealSeconds);

    private sealed class Entry(Unit unit, double? period, Action action, IDestroyable? owner) : IDisposable
    {
        private bool _isDisposed;

        public Unit Unit => unit;

        public double? Period => period;

        public Action Action => action;

        public double Due { get; set; }

        public bool IsOver => _isDisposed || owner is { IsDestroyed: true };

        public void Dispose() => _isDisposed = true;
    }
}
