namespace Seabrook.Game.Economy;

/// <summary>The usual contents of a package. The values are those of <see cref="EnumRewardItem"/>, any of which may stand here.</summary>
public enum Enum_PackageItemDetailType
{
    img_ingame_item_1 = 2,
    img_ingame_item_2 = 3,
    img_ingame_item_3 = 4,
    img_ingame_item_4 = 5,
    R1_b5 = 6,
    T_b5 = 7,
    UFO = 8,
    icon_life = 18,
    icon_unlimited_life = 19,
    icon_life_1hr = 20,
    icon_life_2hr = 21,
}
