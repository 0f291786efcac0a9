using System.Text.Json.Serialization;

namespace Seabrook.Game.Analytics;

/// <summary>The body of one request to the analytics service.</summary>
/// <param name="DeviceModel">Despite its name, the platform.</param>
public sealed record AppEventData(
    [property: JsonPropertyName("ev_name")] string EventName,
    [property: JsonPropertyName("user_id")] string? UserId,
    [property: JsonPropertyName("p_user_id")] string? PUserId,
    [property: JsonPropertyName("app_version")] string AppVersion,
    [property: JsonPropertyName("device_model")] string DeviceModel,
    [property: JsonPropertyName("os_version")] string OsVersion,
    [property: JsonPropertyName("vendor_identifier")] string? VendorIdentifier,
    [property: JsonPropertyName("params")] EventParam[]? Params);
