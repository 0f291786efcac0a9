namespace Seabrook.Game.Platform;

/// <summary>Notes in the data folder who played when, so that the crash log's entries can be matched to a player.</summary>
public sealed class LocalCrashReporter(string dataFolder) : ICrashReporter
{
    private readonly JsonLinesFile _file = new(Path.Combine(dataFolder, "Reports", "crash-reporter.jsonl"));

    public IEnumerable<Entry> Users => _file.Read<Entry>();

    public void SetUserId(string userId) => _file.Append(new Entry(Time.UtcNow, userId));

    public sealed record Entry(DateTime Time, string UserId);
}
