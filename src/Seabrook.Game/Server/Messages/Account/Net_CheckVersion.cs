namespace Seabrook.Game.Server;

/// <summary>Asks for the newest versions of the application and its content.</summary>
public sealed class Net_CheckVersion() : NetEvent(isMustSend: false, Enum_NetMessageType.check_version, Path)
{
    public const string Path = "/auth/version";

    public string locale = "";
}
