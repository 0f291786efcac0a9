namespace Seabrook.Game.Server;

/// <summary>The sale's bonus, if one was given.</summary>
public sealed class NetSaleExtraData
{
    public NetSaleExtraReardData? rewardInfo;
}
