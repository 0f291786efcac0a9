namespace Seabrook.Game.Meta;

/// <summary>A schedule of reminders that exists only while the player is away: coming back withdraws it.</summary>
public abstract class LocalPushNotification : Behaviour
{
    protected ILocalPush localPush { get; } = new LocalPushForAndroid();

    public void InitLocalPushNotification()
    {
        localPush.ClearAllNotifications();
        CreateNotificationChannel();
    }

    public abstract void CreateNotificationChannel();

    public abstract void LifeRefilled();

    public abstract void SetAllNotifications();

    protected override void Awake()
    {
        localPush.ClearAllNotifications();
        Node.KeepAcrossScenes();
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
            localPush.ClearAllNotifications();
    }
}
