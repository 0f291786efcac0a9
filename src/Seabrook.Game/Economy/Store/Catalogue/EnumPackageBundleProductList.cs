namespace Seabrook.Game.Economy;

/// <summary>The bundle packages: each name is a store product id, each value a <see cref="PackageShopInfo.pid"/>.</summary>
public enum EnumPackageBundleProductList
{
    qz_package_jewel_110 = 10,
    qz_package_jewel_300 = 11,
    qz_package_jewel_700 = 12,
    qz_package_jewel_1500 = 13,
    qz_package_jewel_3000 = 14,
    qz_package_jewel_4500 = 15,
}
