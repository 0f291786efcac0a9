namespace Seabrook.Game.Ads;

/// <summary>The key of a server ad rule. A name is also the stem of that rule's preference keys.</summary>
public enum SPEC_AD_ID
{
    LIFE_ZERO = 1,
    START_3_MOVE = 2,
    LEVEL_FAIL_MOVE_3 = 3,
    COIN_50_PERCENT = 4,
    INTERSTITIAL_LEVEL_COUNT_2 = 5,
    INTERSTITIAL_LEVEL_FAIL_COUNT_2 = 6,
    LOBBY_REWARD = 7,
    OFFER_WALL_IN_SHOP = 8,
    OFFER_WALL_CLOSE_SHOP = 9,
    SLOT_ITEM = 10,

    /// <summary>A hard item for an ad, offered as the item shop closes.</summary>
    INGAME_ITEM = 11,
}
