namespace Seabrook.Game.Server;

/// <summary>Claims the sale's free gift.</summary>
public sealed class Net_SaleFree() : NetEvent(isMustSend: false, Enum_NetMessageType.sale_free, Path)
{
    public const string Path = "/ev_sale/get_free";
}
