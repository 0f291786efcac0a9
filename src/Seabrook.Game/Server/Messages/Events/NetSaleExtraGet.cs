namespace Seabrook.Game.Server;

/// <summary>The answer to <see cref="Net_SaleExtra"/>.</summary>
public sealed class NetSaleExtraGet
{
    public bool result;
    public int error;
    public NetSaleExtraData data = new();
}
