/*
 * Holds channels and notifications in memory and mirrors them to a JSON file. Send adds an entry
 * and rewrites the whole file, while CancelAll empties the list and deletes the file. A newly
 * registered channel reaches the file only with the next Send.
 */
using System.Text.Json;

namespace Seabrook.Game.Platform;

/// <summary>Stands in for the device's notifications: it keeps the schedule in a file, and shows nothing.</summary>
public sealed class LocalNotificationService(string folder) : INotificationService
{
    public const string FileName = "notifications.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    private readonly Dictionary<string, NotificationChannel> _channels = [];
    private readonly List<Notification> _scheduled = [];
    private int _lastId;

    public IReadOnlyList<Notification> Scheduled => _scheduled;

    private string FilePath => Path.Combine(folder, FileName);

    /// <summary>
    /// A channel with a known id replaces the earlier one.
    /// </summary>
    public void RegisterChannel(NotificationChannel channel) => _channels[channel.Id] = channel;

    public int Send(Notification notification)
    {
        _scheduled.Add(notification);
        var text = JsonSerializer.Serialize(new { Channels = _channels.Values, Scheduled }, Format);
        DataManager.TryWriteDispensable(FilePath, () => AtomicFile.WriteAllText(FilePath, text));
        // Ids start at 1 and go on rising after CancelAll, so this instance does not hand out a
        // withdrawn one again.
        return ++_lastId;
    }

    public void CancelAll()
    {
        _scheduled.Clear();
        if (File.Exists(FilePath))
            DataManager.TryWriteDispensable(FilePath, () => File.Delete(FilePath));
    }
}
