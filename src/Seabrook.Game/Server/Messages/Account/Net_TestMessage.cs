namespace Seabrook.Game.Server;

/// <summary>Asks for an echo, to try out the queues.</summary>
public sealed class Net_TestMessage(bool isMustSend) : NetEvent(isMustSend, Enum_NetMessageType.test_message, Path)
{
    public const string Path = "/test/test";

    public string test_value = "";
}
