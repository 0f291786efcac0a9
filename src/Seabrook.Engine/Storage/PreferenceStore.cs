using System.Text.Json;

namespace Seabrook.Engine;

/// <summary>Small flags and counters by key, kept in a file. Asking for a key as the wrong type gives the fallback.</summary>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions FileFormat = new(FieldJson.Options) { WriteIndented = true };

    private readonly string? path;
    private readonly Values values;
    private bool hasChanges;

    /// <param name="path">The file, or null to keep the values in memory only. A missing or damaged file reads as empty.</param>
    public PreferenceStore(string? path)
    {
        this.path = path;
        values = File.Exists(path) && FieldJson.TryFromJson(File.ReadAllText(path), out Values? stored) && stored.IsWhole
            ? stored
            : new Values();
    }

    public int GetInt(string key, int fallback = 0) => values.Ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => values.Floats.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => values.Strings.GetValueOrDefault(key) ?? fallback;

    public void SetInt(string key, int value) => Set(values.Ints, key, value);

    public void SetFloat(string key, float value) => Set(values.Floats, key, value);

    public void SetString(string key, string value) => Set(values.Strings, key, value);

    public bool HasKey(string key) => values.Ints.ContainsKey(key) || values.Floats.ContainsKey(key) || values.Strings.ContainsKey(key);

    public void DeleteKey(string key) => hasChanges |= values.Ints.Remove(key) | values.Floats.Remove(key) | values.Strings.Remove(key);

    public void DeleteAll()
    {
        values.Ints.Clear();
        values.Floats.Clear();
        values.Strings.Clear();
        hasChanges = true;
    }

    /// <summary>Writes the file if anything has changed.</summary>
    public void Save()
    {
        if (hasChanges && path is not null)
            AtomicFile.WriteAllText(path, JsonSerializer.Serialize(values, FileFormat));
        hasChanges = false;
    }

    private void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        if (table.TryGetValue(key, out var current) && EqualityComparer<T>.Default.Equals(current, value))
            return;

        DeleteKey(key);
        table[key] = value;
        hasChanges = true;
    }

    private sealed class Values
    {
        public readonly Dictionary<string, int> Ints = [];
        public readonly Dictionary<string, float> Floats = [];
        public readonly Dictionary<string, string> Strings = [];

        public bool IsWhole => this is { Ints: not null, Floats: not null, Strings: not null };
    }
}
