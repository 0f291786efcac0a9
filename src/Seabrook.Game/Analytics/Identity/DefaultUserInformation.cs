namespace Seabrook.Game.Analytics;

/// <summary>Identities that both start as the device's id.</summary>
public sealed class DefaultUserInformation()
    : UserInformation(PlatformServices.Device.UniqueId, PlatformServices.Device.UniqueId);
