namespace Seabrook.Game.Server;

/// <summary>Asks for an account for a device that has played without one. It may pass the pending must-send requests.</summary>
public sealed class Net_AuthDevice : NetEvent
{
    public const string Path = "/auth/device";

    public Net_AuthDevice()
        : base(isMustSend: false, Enum_NetMessageType.auth_device, Path) => isFromFailedCache = true;
}
