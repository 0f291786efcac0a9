/*
 * Pairs an event with its running number, for the queue in memory and for its copy on disk. The
 * constructor used for logging takes the app and device facts at that moment, so a restored event
 * keeps the version it was logged under. ToByteEventParams sends the event data alone, while
 * ToString includes the number.
 */
using System.Text;
using System.Text.Json.Serialization;

namespace Seabrook.Game.Analytics;

/// <summary>An event in the send queue, with its running number.</summary>
[method: JsonConstructor]
public sealed class AppEventSend(int index, AppEventData eventData)
{
    public AppEventSend(int index, string? userId, string? pUserId, string eventName, EventParam[]? eventParams)
        : this(index, new AppEventData(
            eventName, userId, pUserId, SeabrookGame.Version, Device.Platform, Device.OperatingSystem, GetAppSetID(), eventParams))
    {
    }

    public int Index => index;

    /// <summary>
    /// A saved entry without event data fails to deserialize, and with it the whole saved queue.
    /// </summary>
    [JsonRequired]
    public AppEventData EventData { get; init; } = eventData;

    public EventParam[]? EventParam => EventData.Params;

    private static IDeviceFacts Device => PlatformServices.Device;

    /// <summary>The request's body.</summary>
    public byte[] ToByteEventParams() => Encoding.UTF8.GetBytes(AnalyticsJson.Write(EventData));

    public override string ToString() => AnalyticsJson.Write(this);

    private static string? GetAppSetID()
    {
        try
        {
            return PlatformServices.Plugin.GetAppSetId();
        }
        catch (PlatformNotSupportedException exception)
        {
            // The event still goes out, with a null vendor_identifier.
            Log.Info($"[AppSetId load fail] {exception}\nMessage: {exception.Message}");
            return null;
        }
    }
}
