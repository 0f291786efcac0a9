namespace Seabrook.Game.Economy;

/// <summary>The special offers: each name is a store product id, each value a <see cref="PackageSPOShopInfo.pid"/>.</summary>
public enum EnumPackageSPOProductList
{
    qz_specialoffer_price_199 = 1,
    qz_specialoffer_price_499 = 2,
    qz_specialoffer_price_999 = 3,
    qz_specialoffer_price_1999 = 4,
    qz_specialoffer_price_3499 = 5,
    qz_specialoffer_price_4999 = 6,
}
