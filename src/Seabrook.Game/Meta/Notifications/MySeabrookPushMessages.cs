/*
 * Queues local notifications through the inherited localPush, all under one title and on one
 * channel. SetAllNotifications builds the whole schedule, life reminders first and daily ones
 * after, and each ends in NotificationMessage. The base class clears the queue in Awake, in
 * InitLocalPushNotification and when the application gains focus, so the schedule must be set
 * again after any of these.
 */
namespace Seabrook.Game.Meta;

/// <summary>The game's reminders: of lives that have come back, and one on each of the next seven days.</summary>
public sealed class MySeabrookPushMessages : LocalPushNotification
{
    public const string Title = SeabrookGame.Title;
    public const string ChannelID = "1005";

    private const int SecondsPerDay = 24 * 60 * 60;

    /// <summary>
    /// The position decides the day: the first text is due after 86,400 seconds, the seventh after
    /// 604,800.
    /// </summary>
    private static readonly string[] DailyReminders =
    [
        "We can't build a beautiful house without your help! You'll help me, right?",
        "Do you like to decorate? Play Petalbay!",
        "Decorate nicely with Marisol!Tab here now!",
        "Are you waiting for your dream house ? Meet now!",
        "Have lunch with friends at Petalbay!",
        "Do you like to decorate? Play Petalbay!",
        "Are you waiting for your dream house ? Meet now!",
    ];

    public static MySeabrookPushMessages Instance => World.Current.Objects.Find<MySeabrookPushMessages>()
        ?? new Node("_MySeabrookPushMessages").AddToScene().Add<MySeabrookPushMessages>();

    public override void CreateNotificationChannel() =>
        localPush.CreateNotificationChannel(ChannelID, Title, "MySeabrook push notification");

    public override void SetAllNotifications()
    {
        if (DataManager.HasInstance)
            LifeRefilled();
        foreach (var (day, reminder) in DailyReminders.Index())
            NotificationMessage(reminder, (day + 1) * SecondsPerDay);
    }

    public override void LifeRefilled()
    {
        var lives = DataManager.UserInfo.lifeData;
        // At zero lives two reminders can be queued, one for the next life and one for the full
        // set; otherwise only the second, and only if time remains.
        if (lives.life_count == 0)
            NotificationMessage("You just got a new life! Come back to Petalbay to use it!", lives.remainTime);
        if (lives.GetRemainTimeToFull() is > 0 and var seconds)
            NotificationMessage("Your lives are full!Come use them to decorate your home!", seconds);
    }

    /// <param name="time">Seconds from now.</param>
    public void NotificationMessage(string message, int time) =>
        localPush.SetNotification(Title, message, time, "small_icon_0", "icon_0", ChannelID);
}
