namespace Seabrook.Game.Server;

/// <summary>The answer to <see cref="Net_SaleFree"/>.</summary>
public sealed class NetSaleFreeGet
{
    public bool result;
    public int error;
    public NetSaleData data = new();
}
