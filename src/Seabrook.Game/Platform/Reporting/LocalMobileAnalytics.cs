/*
 * Appends each logged event as one JSON line to Reports/analytics.jsonl in the data folder, and
 * reads that file back through Events.
 */
namespace Seabrook.Game.Platform;

/// <summary>Writes mobile analytics events to a file in the data folder.</summary>
public sealed class LocalMobileAnalytics(string dataFolder) : IMobileAnalytics
{
    private readonly JsonLinesFile _file = new(Path.Combine(dataFolder, "Reports", "analytics.jsonl"));

    public IEnumerable<Entry> Events => _file.Read<Entry>();

    public void CheckDependencies(Action<bool> onChecked) => Timers.AfterFrames(1, () => onChecked(true));

    /// <summary>
    /// Copying the pairs keeps their order; the names must differ, since the dictionary's
    /// constructor throws on a repeated key.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters) =>
        _file.Append(new Entry(Time.UtcNow, name, new(parameters)));

    public sealed record Entry(DateTime Time, string Name, OrderedDictionary<string, string> Parameters);
}
