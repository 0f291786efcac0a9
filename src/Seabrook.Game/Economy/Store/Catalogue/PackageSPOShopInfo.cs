namespace Seabrook.Game.Economy;

/// <summary>One special-offer package of the catalogue.</summary>
public sealed class PackageSPOShopInfo : PackageRecord
{
    public int pre_price;
    public int price;
    public int discountrate_tag;
}
