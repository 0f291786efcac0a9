namespace Seabrook.Game.Economy;

/// <summary>The store product ids of the single offers: starter pack, seasonal offer and the three piggy banks.</summary>
public enum EnumPackageProductList
{
    qz_starter_pack = 0,
    qz_special_599 = 1,
    qz_piggy_bank_400 = 2,
    qz_piggy_bank_500 = 3,
    qz_piggy_bank_800 = 4,
}
