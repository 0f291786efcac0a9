namespace Seabrook.Game.Server;

/// <summary>What happened at the moment a play record was made.</summary>
public enum BIGQUERY_ACTION
{
    LEVEL_START = -1,
    WATCH_AD_BEFORE_LEVEL = 0,
    USE_BOOSTER_ROCKET = 1,
    USE_BOOSTER_TNT = 2,
    USE_BOOSTER_WILD = 3,
    MATCH = 4,
    USE_HAMMER = 5,
    USE_DRILL = 6,
    USE_CLEANER = 7,
    USE_ITEM_TNT = 8,
    BUY_MOVE = 9,
    WATCH_AD_ON_FAIL = 10,
    QUIT = 11,
    SUCCESS = 12,
    FAIL = 13,
}
