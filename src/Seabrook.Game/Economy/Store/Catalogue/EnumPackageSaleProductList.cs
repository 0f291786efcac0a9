namespace Seabrook.Game.Economy;

/// <summary>The store product ids of the sale event's paid offers.</summary>
public enum EnumPackageSaleProductList
{
    qz_black_tier1_99 = 1,
    qz_black_tier1_199 = 2,
    qz_black_tier2_299 = 3,
    qz_black_tier2_499 = 4,
    qz_black_tier3_399 = 5,
    qz_black_tier3_699 = 6,
    qz_black_tier4_599 = 7,
    qz_black_tier4_999 = 8,
    qz_black_tier5_1499 = 9,
    qz_black_tier5_2999 = 10,
}
