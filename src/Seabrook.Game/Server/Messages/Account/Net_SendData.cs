namespace Seabrook.Game.Server;

/// <summary>Sends a free text, to try out the connection.</summary>
public sealed class Net_SendData(Enum_NetMessageType type) : NetEvent(isMustSend: false, type, Net_TestMessage.Path)
{
    public string value = "";
}
