/*
 * Gives static access to the advertising id by passing each call to one shared Android
 * implementation.
 */
namespace Seabrook.Game.Analytics;

/// <summary>The device's advertising id.</summary>
public static class AdId
{
    private static readonly IAdvertisementIdentifier AdvertisementIdentifier = new AndroidAdvertisementIdentifier();

    /// <inheritdoc cref="IAdvertisementIdentifier.GetAdId"/>
    public static void GetAdId(Action<string, bool>? callback) => AdvertisementIdentifier.GetAdId(callback);
}
