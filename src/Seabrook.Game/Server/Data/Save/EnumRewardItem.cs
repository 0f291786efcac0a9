namespace Seabrook.Game.Server;

/// <summary>Everything a reward, a package or an event can grant. The count of an unlimited reward is in seconds.</summary>
public enum EnumRewardItem
{
    Give_5_Moves_more = 1,
    Tap_any_item_to_remove_it = 2,
    Tap_any_item_to_remove_column = 3,
    Tap_any_item_to_remove_row = 4,
    Tap_any_item_to_remove_area = 5,
    Rocket = 6,
    TNT = 7,
    Wild = 8,
    Unlimit_Rocket_1800 = 9,
    Unlimit_Rocket_3600 = 10,
    Unlimit_Rocket_7200 = 11,
    Unlimit_TNT_1800 = 12,
    Unlimit_TNT_3600 = 13,
    Unlimit_TNT_7200 = 14,
    Unlimit_Mirrorball_1800 = 15,
    Unlimit_Mirrorball_3600 = 16,
    Unlimit_Mirrorball_7200 = 17,
    Give_5_Lives_more = 18,
    Unlimit_Life_1800 = 19,
    Unlimit_Life_3600 = 20,
    Unlimit_Life_7200 = 21,
    Gold = 1000,
    Jewel = 1001,
}
