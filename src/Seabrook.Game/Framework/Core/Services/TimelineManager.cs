/*
 * Keeps one record per id, stamped in whole milliseconds counted from the manager's creation.
 * Starting an id puts a new record in place of the old one, and ending it fills in the end time
 * once. An end time of 0 marks a running timeline, which is why Now never returns less than 1.
 * Queries answer -1 for an unknown id, while the print methods write to the log.
 */
namespace Vexlor;

/// <inheritdoc/>
public sealed class TimelineManager : ITimelineManager
{
    private const int Missing = -1;

    private readonly Dictionary<string, Timeline> _timelineTable = [];
    private readonly double _startTime = World.Current.Clock.RealTime;
    private bool _disable;

    // Zero means "not yet", and the clock moves only between frames, so the manager's first frame counts as 1.
    private int Now => Math.Max(1, (int)((World.Current.Clock.RealTime - _startTime) * 1000));

    private IEnumerable<Timeline> InStartOrder => _timelineTable.Values.OrderBy(timeline => timeline.StartTime);

    public void DisableTimeline() => _disable = true;

    public bool IsDisabled() => _disable;

    public void StartTimeline(string id, params string[] tags)
    {
        if (!_disable)
            _timelineTable[id] = new Timeline(id, Now, tags);
    }

    /// <summary>
    /// Does nothing for an unknown id.
    /// </summary>
    public void EndTimeline(string id)
    {
        if (!_disable)
            Find(id)?.End(Now);
    }

    public bool DoesExist(string id) => Find(id) is not null;

    public bool IsRunning(string id) => Find(id) is { EndTime: 0 };

    public int GetStartTime(string id) => Find(id)?.StartTime ?? Missing;

    public int GetEndTime(string id) => Find(id)?.EndTime ?? Missing;

    /// <summary>
    /// A timeline started at 1200 gives -1200 while it runs and 350 once ended at 1550.
    /// </summary>
    public int GetElapsedTime(string id) => Find(id)?.ElapsedTime ?? Missing;

    public void PrintTimeline(string id)
    {
        if (Find(id) is not { } timeline)
            return;

        // Has no effect on a timeline that has already ended, so printing twice shows the same
        // times.
        timeline.End(Now);
        Log.Info(timeline.ToString());
    }

    public void PrintTimelineByTags(params string[] tags)
    {
        // With no tags given, every timeline matches. Running ones are printed as they stand,
        // without being ended.
        var text = string.Concat(InStartOrder.Where(timeline => tags.All(timeline.Tags.Contains)).Select(timeline => $"{timeline}\n\n"));
        if (text.Length > 0)
            Log.Info(text);
        else
            Log.Error("Couldn't get proper timelines with the tags.");
    }

    public void PrintAllTimeline() => Log.Info(string.Concat(InStartOrder.Select(timeline => $"{timeline}\n")));

    public void Clear() => _timelineTable.Clear();

    private Timeline? Find(string id) => _timelineTable.GetValueOrDefault(id);

    private sealed record Timeline(string Id, int StartTime, IReadOnlyList<string> Tags)
    {
        public int EndTime { get; private set; }

        public int ElapsedTime => EndTime - StartTime;

        public void End(int now)
        {
            if (EndTime == 0)
                EndTime = now;
        }

        /// <summary>
        /// The elapsed time is shown in seconds and the other two in milliseconds: 350 prints as
        /// 0.35 beside 1200 and 1550.
        /// </summary>
        public override string ToString() =>
            FormattableString.Invariant($"[{Id}]\nElapsedTime: {ElapsedTime / 1000f} secs\nStartTime: {StartTime}\nEndTime: {EndTime}");
    }
}
