namespace Seabrook.Game.Economy;

/// <summary>The jewel products: each name is a store product id, each value a <see cref="CashShopInfo.cid"/>.</summary>
public enum EnumProductList
{
    qz_jewel_110_new = 7,
    qz_jewel_300_new = 8,
    qz_jewel_700 = 9,
    qz_jewel_1500 = 10,
    qz_jewel_3000 = 11,
    qz_jewel_4500 = 12,
}
