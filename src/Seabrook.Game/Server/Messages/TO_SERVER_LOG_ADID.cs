namespace Seabrook.Game.Server;

/// <summary>The placement of a watched advertisement, as the server is told.</summary>
public enum TO_SERVER_LOG_ADID
{
    ADD_3_MOVE = 1,
    ADD_COIN = 2,
    ADD_LIFE_5 = 3,
    INTERSTITIAL = 4,
    DAILY_REWARD = 10,
    SLOT_ITEM = 11,
}
