namespace Seabrook.Game.Server;

/// <summary>Asks for the state of the piggy bank.</summary>
public sealed class Net_PiggyBank() : NetEvent(isMustSend: false, Enum_NetMessageType.load_piggy_bank, Path)
{
    public const string Path = "/ev_piggy_bank/info";
}
