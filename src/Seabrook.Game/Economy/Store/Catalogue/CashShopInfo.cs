namespace Seabrook.Game.Economy;

/// <summary>One jewel product of the catalogue.</summary>
public sealed class CashShopInfo
{
    public int cid;
    public string name = "";
    public int cash;
    public int price;
    public int tag;
    public int sale_rate;
}
