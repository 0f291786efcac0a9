namespace Seabrook.Game.Server;

/// <summary>Asks whether a level has changed, in the older record format.</summary>
public sealed class Net_CheckLevelVersion(bool isMustSend) : NetEvent(isMustSend, Enum_NetMessageType.check_level_version, Path)
{
    public const string Path = "/level/version";

    public int gid;
    public string level_version = "";
}
