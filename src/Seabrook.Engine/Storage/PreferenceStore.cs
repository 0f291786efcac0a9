using System.Text.Json;

namespace Seabrook.Engine;

/// <summary>Small flags and counters by key, kept in a file. Asking for a key as the wrong type gives the fallback.</summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions FileFormat = new(FieldJson.Options) { WriteIndented = true };

    private readonly string? _path;
    private readonly Values _values = new();
    private bool _hasChanges;

    /// <param name="path">The file, or null to keep the values in memory only. A missing or damaged file reads as empty.</param>
    /// <param name="log">Hears of a damaged file.</param>
    public PreferenceStore(string? path, LogBook log)
    {
        _path = path;
        if (path is null || StoredFile.ReadAllText(path) is not { } text)
            return;

        if (FieldJson.TryFromJson(text, out Values? stored) && stored.IsWhole)
            _values = stored;
        else
            log.Write(new LogLine(LogType.Error, $"{FileName} is damaged, so the preferences start empty"));
    }

    public int GetInt(string key, int fallback = 0) => _values.Ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => _values.Floats.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => _values.Strings.GetValueOrDefault(key) ?? fallback;

    public void SetInt(string key, int value) => Set(_values.Ints, key, value);

    public void SetFloat(string key, float value) => Set(_values.Floats, key, value);

    public void SetString(string key, string value) => Set(_values.Strings, key, value);

    public bool HasKey(string key) => _values.Ints.ContainsKey(key) || _values.Floats.ContainsKey(key) || _values.Strings.ContainsKey(key);

    public void DeleteKey(string key) => _hasChanges |= _values.Ints.Remove(key) | _values.Floats.Remove(key) | _values.Strings.Remove(key);

    /// <summary>Writes the file if anything has changed.</summary>
    public void Save()
    {
        if (_hasChanges && _path is not null)
            AtomicFile.WriteAllText(_path, JsonSerializer.Serialize(_values, FileFormat));
        _hasChanges = false;
    }

    private void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        if (table.TryGetValue(key, out var current) && EqualityComparer<T>.Default.Equals(current, value))
            return;

        DeleteKey(key);
        table[key] = value;
        _hasChanges = true;
    }

    private sealed class Values
    {
        public readonly Dictionary<string, int> Ints = [];
        public readonly Dictionary<string, float> Floats = [];
        public readonly Dictionary<string, string> Strings = [];

        public bool IsWhole => this is { Ints: not null, Floats: not null, Strings: not null };
    }
}
