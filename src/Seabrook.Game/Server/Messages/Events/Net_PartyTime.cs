namespace Seabrook.Game.Server;

/// <summary>Asks whether party time is on.</summary>
public sealed class Net_PartyTime() : NetEvent(isMustSend: false, Enum_NetMessageType.load_piggy_bank, Path)
{
    public const string Path = "/ev_one_clear/info";
}
