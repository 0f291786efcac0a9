/*
 * Reports rewarded and interstitial ads. Overloads that take an enum send its member name, so
 * renaming a member changes the reported text. Events whose only detail is a placement go through
 * SendPlacementEvent, which adds the device platform before SendEvent.
 */
namespace Seabrook.Game.Analytics;

// Advertising.
public static partial class AppEventManager
{
    /// <summary>
    /// The SHOWN_TO_WHOM texts spell out these 14 days, so change them together.
    /// </summary>
    private static readonly TimeSpan NewPlayerPeriod = TimeSpan.FromDays(14);

    public static void AppEvent_REWARD_AD_WATCHING_STARTED(Enum_AD_Step step, string type) =>
        SendEvent("REWARD_AD_WATCHING_STARTED", ("STEP", step), ("ACCESSED_BY", type), DevicePlatform);

    public static void AppEvent_REWARD_AD_WATCHING_STARTED(Enum_AD_Step step, Enum_AD_Type type) =>
        AppEvent_REWARD_AD_WATCHING_STARTED(step, type.ToString());

    public static void AppEvent_REWARD_AD_WATCHING_COMPLETED(string type) => SendPlacementEvent("REWARD_AD_WATCHING_COMPLETED", type);

    public static void AppEvent_REWARD_AD_WATCHING_COMPLETED(Enum_AD_Type type) => AppEvent_REWARD_AD_WATCHING_COMPLETED(type.ToString());

    public static void AppEvent_REWARD_AD_LOAD_FAILED(Enum_AD_Type type) => SendPlacementEvent("REWARD_AD_LOAD_FAILED", type.ToString());

    /// <param name="step">The event's name.</param>
    public static void AppEvent_REWARD_AD_WAIT_POPUP(string step, Enum_AD_Type type) => SendPlacementEvent(step, type.ToString());

    public static void AppEvent_INTERSTITAL_AD_WATCHING_STARTED(Enum_AD_Type type) =>
        SendPlacementEvent("INTERSTITAL_AD_WATCHING_STARTED", type.ToString());

    public static void AppEvent_DAILY_AD_REWARD_GAINED(string rewardItemType)
    {
        // The comparison is strict: 13 days and 23 hours is still new, exactly 14 days is not. A
        // registration date ahead of the clock also counts as new.
        var isNewPlayer = Time.UtcNow - Player.GetRegDate() < NewPlayerPeriod;
        SendEvent(
            "DAILY_AD_REWARD_GAINED",
            ("GAINED_ITEM", rewardItemType),
            DevicePlatform,
            ("DID_PLAYER_EVER_PAY", Player.IsPaymentUser ? "Yes" : "No"),
            ("SHOWN_TO_WHOM", isNewPlayer ? "Less than 14 days since installed" : "More than 14 days since installed"));
    }

    private static void SendPlacementEvent(string eventName, string placement) =>
        SendEvent(eventName, ("ACCESSED_BY", placement), DevicePlatform);
}
