namespace Seabrook.Game.Platform;

/// <summary>The device's local notifications.</summary>
public interface INotificationService
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification, and returns its id.</summary>
    int Send(Notification notification);

    /// <summary>Withdraws every notification, shown or still to come.</summary>
    void CancelAll();
}
