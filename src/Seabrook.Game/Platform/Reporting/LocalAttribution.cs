namespace Seabrook.Game.Platform;

/// <summary>Writes attribution reports to a file in the data folder. The app secret is never among them.</summary>
public sealed class LocalAttribution(string dataFolder) : IAttribution
{
    private readonly JsonLinesFile _file = new(Path.Combine(dataFolder, "Reports", "attribution.jsonl"));
    private Dictionary<string, string> _sessionParameters = [];

    public IEnumerable<Entry> Reports => _file.Read<Entry>();

    public void Start(AttributionConfig config)
    {
        _sessionParameters = config.SessionParameters;
        _file.Append(new Entry(Time.UtcNow, "session", _sessionParameters, null));
    }

    public void Track(AttributionEvent attributionEvent) =>
        _file.Append(new Entry(Time.UtcNow, "event", _sessionParameters, attributionEvent));

    public sealed record Entry(DateTime Time, string Kind, Dictionary<string, string> Parameters, AttributionEvent? Event);
}
