/*
 * Member values are the oid numbers on the wire: GameOptionInfo.DispatchOption casts an incoming
 * oid to this enum and skips an undefined one.
 */
namespace Seabrook.Game.Server;

/// <summary>The ids of the server options that the game acts on; see <see cref="GameOptionInfo"/>.</summary>
public enum GameOptionId
{
    MaxLevel = 1,
    /// <summary>
    /// InitGameOption overwrites this with Intergrated_Max_Episode after each list.
    /// </summary>
    FinalEpisodeCode = 4,
    GameLevelVersion = 5,
    Ad_interstitial_on = 6,
    Piggy_on = 7,
    Piggy_start_level = 8,
    Black_Friday_ON = 9,
    Black_Friday_Start_Level = 10,
    Language_ver = 11,
    Episode_thumb_ver = 12,
    recommend_booster_level = 14,
    recommend_ingameitem_level = 15,
    Special_Offer_Popup_Freq = 17,
    game_clear_one_button = 20,
    Intergrated_episode_code = 35,
    /// <summary>
    /// Kept as text, while the others must parse as integers.
    /// </summary>
    Intergrated_build_version = 36,
    Intergrated_Episode_thumb_ver = 37,
    Intergrated_Language_Ver = 38,
    Intergrated_Max_Episode = 39,
    Black_Friday_Remain_Seconds = 40,
}
