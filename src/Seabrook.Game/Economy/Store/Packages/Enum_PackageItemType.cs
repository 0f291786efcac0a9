namespace Seabrook.Game.Economy;

/// <summary>The pictures of the packages: each name is a sprite's, each value a <see cref="PackageShopInfo.pid"/>.</summary>
public enum Enum_PackageItemType
{
    p1 = 10,
    p2 = 11,
    p3 = 12,
    p4 = 13,
    p5 = 14,
    p6 = 15,
}
