namespace Seabrook.Game.Meta;

/// <summary>Local notifications, as the game's reminders use them.</summary>
public interface ILocalPush
{
    void ClearAllNotifications();

    void CreateNotificationChannel(string ChannelID, string Title, string Desc);

    /// <summary>Schedules a notification so many seconds from now, and returns its id.</summary>
    int SetNotification(string title, string msg, int addSeconds, string smallIcon, string largeIcon, string channelID);
}
