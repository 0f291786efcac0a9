/*
 * Stores the queue of unsent events as a single JSON file in the data folder, and logs unreadable
 * JSON or a failed write instead of passing the exception on to the caller.
 */
using System.Text;
using System.Text.Json;

namespace Seabrook.Game.Analytics;

/// <inheritdoc/>
public sealed class VexlorAnalyticsLocalBackUp : IVexlorAnalyticsLocalBackUp
{
    public const string FileName = "AppEventRestore.json";

    private readonly string _restoreFilePath = Path.Combine(Folders.Data, FileName);

    public T? LoadRestoreData<T>() where T : class
    {
        try
        {
            // Null text gives null without a log entry and malformed JSON gives null with an
            // error; to the caller both mean that there is nothing to restore.
            return StoredFile.ReadAllText(_restoreFilePath) is { } text ? JsonSerializer.Deserialize<T>(text, AnalyticsJson.Options) : null;
        }
        catch (JsonException exception)
        {
            Log.Error($"{FileName} is unreadable: {exception.Message}");
            return null;
        }
    }

    public void SaveRestoreFile(object? target)
    {
        // Null leaves the last saved file untouched. An empty list is written, which clears the
        // queue on disk.
        if (target is null)
            return;

        try
        {
            AtomicFile.WriteAllText(_restoreFilePath, AnalyticsJson.Write(target), Encoding.UTF8);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Events are logged in the middle of purchases and rewards, which a full disk must not cut short.
            Log.Warning($"Could not write {FileName}: {exception.Message}");
        }
    }
}
