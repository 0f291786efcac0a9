namespace Seabrook.Game.Economy;

/// <summary>The pictures of the jewel products, smallest first. Each name is a sprite's.</summary>
public enum Enum_JewelItemType
{
    icon_jam_1 = 1,
    icon_jam_2 = 2,
    icon_jam_3 = 3,
    icon_jam_4 = 4,
    icon_jam_5 = 5,
    icon_jam_6 = 6,
}
