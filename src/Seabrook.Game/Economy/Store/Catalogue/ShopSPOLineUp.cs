namespace Seabrook.Game.Economy;

/// <summary>The special offer made to one pay-price band.</summary>
public sealed class ShopSPOLineUp : PayPriceBand
{
    /// <summary>One package id, as text.</summary>
    public string pids = "";
}
