/*
 * Supplies the common fields of a request, and a subclass overrides ToDictionary to add its own.
 * The device's facts sit in World's state and are shared between requests, while the key and the
 * user id belong to the one request.
 */
namespace Seabrook.Game.Ads;

/// <summary>What every request says of the device, the app and the user. The device is looked at once a run.</summary>
public class BaseRequestData(string key, string? userId)
{
    internal const string KeyField = "key";

    private readonly DeviceFields _device = World.State<DeviceFields>();

    public string DeviceModel => _device.Model;

    public string OperationSystem => _device.OperatingSystem;

    public string ApplicationVersion => SeabrookGame.Version;

    public string SdkVersion => CrossPromotionConfig.SdkVersion;

    /// <summary>
    /// Read on each access, unlike the device's facts, so a changed screen size can show in the
    /// next request.
    /// </summary>
    public int ScreenWidth => Screen.Width;

    public int ScreenHeight => Screen.Height;

    public int TimezoneOffsetMinutes => _device.TimezoneOffsetMinutes;

    public string Key => key;

    public string? UserId => userId;

    /// <summary>
    /// A null user id is kept as an entry with a null value.
    /// </summary>
    public virtual OrderedDictionary<string, object?> ToDictionary() => new()
    {
        ["device_model"] = DeviceModel,
        ["os_version"] = OperationSystem,
        ["app_version"] = ApplicationVersion,
        ["sdk_version"] = SdkVersion,
        ["screen_width"] = Labels.Digits(ScreenWidth),
        ["screen_height"] = Labels.Digits(ScreenHeight),
        ["timezone_offset_minutes"] = Labels.Digits(TimezoneOffsetMinutes),
        [KeyField] = Key,
        ["user_id"] = UserId,
    };

    private sealed class DeviceFields
    {
        public string Model { get; } = PlatformServices.Device.Model;

        public string OperatingSystem { get; } = PlatformServices.Device.OperatingSystem;

        /// <summary>
        /// Minutes ahead of UTC: 120 for UTC+2, -210 for UTC-3:30. Rounding absorbs a small gap
        /// between the two clock reads, where a bare cast would cut 119.999 to 119.
        /// </summary>
        public int TimezoneOffsetMinutes { get; } = (int)Math.Round((Time.LocalNow - Time.UtcNow).TotalMinutes);
    }
}
