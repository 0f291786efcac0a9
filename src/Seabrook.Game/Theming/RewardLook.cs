using static Seabrook.Game.Server.EnumRewardItem;

namespace Seabrook.Game.Theming;

/// <summary>How everything that can be granted is pictured and counted.</summary>
public static class RewardLook
{
    public static string Icon(EnumRewardItem id) => id switch
    {
        Give_5_Moves_more => "icon_moves",
        Tap_any_item_to_remove_it => "icon_hammer",
        Tap_any_item_to_remove_column => "icon_column_remover",
        Tap_any_item_to_remove_row => "icon_row_remover",
        Tap_any_item_to_remove_area => "icon_bomb",
        Rocket or (>= Unlimit_Rocket_1800 and <= Unlimit_Rocket_7200) => "icon_rocket",
        TNT or (>= Unlimit_TNT_1800 and <= Unlimit_TNT_7200) => "icon_tnt",
        Wild or (>= Unlimit_Mirrorball_1800 and <= Unlimit_Mirrorball_7200) => "icon_wild",
        Give_5_Lives_more => "icon_heart",
        >= Unlimit_Life_1800 and <= Unlimit_Life_7200 => "icon_unlimited_life",
        Gold => "icon_coin",
        Jewel => "icon_jewel",

        // A newer server may grant what this version has no picture of.
        _ => "icon_gift",
    };

    public static string Icon(BOOSTER_IID booster) => Icon((EnumRewardItem)booster);

    public static string Icon(Enum_ItemIID item) => Icon((EnumRewardItem)item);

    /// <summary>"x3" for things, "30m" or "2h" for what is unlimited for a time, the bare figure for a currency.</summary>
    public static string Amount(Reward reward) => reward switch
    {
        { IsTimed: true } => TimeText.Brief(reward.Count),
        { Id: Gold or Jewel } => Labels.Digits(reward.Count),
        _ => $"x{reward.Count}",
    };
}
