/*
 * Reaches one notification object through World; both of its calls return at once and schedule
 * nothing.
 */
namespace Seabrook.Game.Meta;

public sealed class MySeabrookPushMessages
{
    public static MySeabrookPushMessages Instance => World.State<MySeabrookPushMessages>();

    public void InitLocalPushNotification()
    {
    }

    public void SetAllNotifications()
    {
    }
}
