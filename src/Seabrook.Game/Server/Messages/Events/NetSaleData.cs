namespace Seabrook.Game.Server;

/// <summary>Whether the sale's free gift was given.</summary>
public sealed class NetSaleData
{
    public bool success;
}
