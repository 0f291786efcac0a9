namespace Seabrook.Game.Economy;

/// <summary>The products the store recommends to one pay-price band.</summary>
public sealed class ShopLineUp : PayPriceBand
{
    /// <summary>Jewel product ids in display order, separated by commas.</summary>
    public string cids = "";

    /// <summary>Package ids in display order, separated by commas.</summary>
    public string pids = "";
}
