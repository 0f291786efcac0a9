namespace Seabrook.Game.Server;

/// <summary>Claims the bonus for taking every offer of the sale.</summary>
public sealed class Net_SaleExtra() : NetEvent(isMustSend: false, Enum_NetMessageType.sale_free, Path)
{
    public const string Path = "/ev_sale/get_extra_reward";
}
