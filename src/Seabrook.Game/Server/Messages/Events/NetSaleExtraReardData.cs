namespace Seabrook.Game.Server;

/// <summary>What the sale's bonus holds.</summary>
public sealed class NetSaleExtraReardData
{
    public int reward_id;
    public int reward_cnt;
}
