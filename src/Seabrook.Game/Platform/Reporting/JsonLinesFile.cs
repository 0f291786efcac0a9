using System.Text.Json;

namespace Seabrook.Game.Platform;

/// <summary>A record a line, bounded in size: a full file becomes the one older copy and a new one begins.</summary>
public sealed class JsonLinesFile(string path, long maxBytes = 1 << 20)
{
    private static readonly JsonSerializerOptions Options = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    public void Append<T>(T record)
    {
        try
        {
            var file = new FileInfo(path);
            file.Directory?.Create();
            if (file.Exists && file.Length >= maxBytes)
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, JsonSerializer.Serialize(record, Options) + "\n");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Reporting must never break the purchase or the level that it reports on.
            EngineLog.Warning($"Could not write to {path}: {exception.Message}");
        }
    }

    /// <summary>The records of the current file, oldest first.</summary>
    public IEnumerable<T> Read<T>() =>
        File.Exists(path) ? File.ReadAllLines(path).Select(line => JsonSerializer.Deserialize<T>(line, Options)).OfType<T>() : [];
}
