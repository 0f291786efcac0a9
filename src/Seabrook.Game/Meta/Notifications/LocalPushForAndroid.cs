/*
 * Passes each call straight on to the platform's notification service and keeps no state of its
 * own.
 */
namespace Seabrook.Game.Meta;

/// <summary>Hands the game's reminders to the device's notification service.</summary>
public sealed class LocalPushForAndroid : ILocalPush
{
    public void ClearAllNotifications() => PlatformServices.Notifications.CancelAll();

    public void CreateNotificationChannel(string ChannelID, string Title, string Desc) =>
        PlatformServices.Notifications.RegisterChannel(new NotificationChannel(ChannelID, Title, Desc, NotificationChannel.HighImportance));

    /// <summary>
    /// Turns the delay into a local clock time: 3600 seconds asked for at 14:00 gives 15:00.
    /// </summary>
    public int SetNotification(string title, string msg, int addSeconds, string smallIcon, string largeIcon, string channelID) =>
        PlatformServices.Notifications.Send(
            new Notification(title, msg, Time.LocalNow.AddSeconds(addSeconds), smallIcon, largeIcon, channelID));
}
