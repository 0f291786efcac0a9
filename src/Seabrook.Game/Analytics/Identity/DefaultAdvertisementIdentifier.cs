namespace Seabrook.Game.Analytics;

/// <summary>Gives the device's id in place of an advertising id.</summary>
public sealed class DefaultAdvertisementIdentifier : IAdvertisementIdentifier
{
    public void GetAdId(Action<string, bool>? callback) => callback?.Invoke(PlatformServices.Device.UniqueId, true);
}
