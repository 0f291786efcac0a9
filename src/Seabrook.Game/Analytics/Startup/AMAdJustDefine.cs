/*
 * Gives AttributionStarter and AppEventForAppsFlyer their settings; the tokens are read from
 * GameSettings.Current at each access, not stored here.
 */
namespace Seabrook.Game.Analytics;

/// <summary>The settings of the attribution SDK.</summary>
public static class AMAdJustDefine
{
    public const string Environment = "production";
    public const string LogLevel = "error";

    public static string APPToken => GameSettings.Current.AttributionAppToken;

    public static IReadOnlyList<long> SDKToken => GameSettings.Current.AttributionAppSecret;

    public static string RevenueEventToken => GameSettings.Current.AttributionRevenueToken;
}
