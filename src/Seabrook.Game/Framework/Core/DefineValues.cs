/*
 * Holds fixed values that the rest of the game shares, such as cache file names, game limits,
 * content codes and storage keys, and picks the server path for an episode request. The path
 * methods depend on nothing but their argument.
 */
namespace Seabrook.Game.Framework;

/// <summary>The application's constants.</summary>
public static partial class DefineValues
{
    public const string DeviceType = "android";
    public const string AppCodeString = "qz";

    /// <summary>
    /// Ends with a slash, so that a file name can follow directly.
    /// </summary>
    public const string DEF_CacheFolder = "MySeabrook/";
    public const string DEF_UserInfoCacheFileName = "cacheUserInfo.dat";
    public const string DEF_LevelDataCacheFileName = "cacheLevelData.dat";
    public const string DEF_GameInfoCacheFileName = "cacheGameInfo.dat";
    public const string DEF_EpisodeProgressCacheFileName = "cacheEpisodeProgress.dat";
    public const string DEF_SpecialEpisodeProgressCacheFileName = "cacheSpecialEpisodeProgress.dat";
    public const string DEF_AlteredDecorationSlotCacheFileName = "cacheAlteredDecorationSlotInfo.dat";
    /// <summary>
    /// For a DataContainerBase, a false compression flag means that the record is written as plain
    /// JSON text.
    /// </summary>
    public const bool UserInfoCompression = false;
    public const bool LevelDataCompression = false;
    public const bool GameInfoCompression = false;
    public const bool EpisodeProgressCompression = false;

    public const int MAX_LIFE = 5;
    public const int LIFE_GENERATION_TIME = 1800;
    public const int MAX_LIFE_PRICE = 50;
    public const int BOOSTER_UNLOCK_LEVEL = 30;
    public const int ADD_COIN_LEVEL_SUCCESS_JEWEL_PRICE = 25;
    public const int SlotItemShowingNum = 3;
    public const int TutorialSortingOrderPlus = 50;

    /// <summary>The code of the text file that holds the texts needed in any episode.</summary>
    public const int DefaultDownloadFileCode = 10000;

    /// <summary>
    /// Special episodes start 10000 above the ordinary ones, and DefaultDownloadFileCode lies below
    /// both starts.
    /// </summary>
    public const int FirstEpisodeCode = 10011;
    public const int FirstSpecialEpisodeCode = 20011;

    public const string CutSceneCharacterLegacyAtlasName = "cutscenecharacteratlas";
    public const string CutSceneCharacterIntergratedAtlasName = "cutscenecharacteratlas_intergrated";

    public const string BonusLifeKey = "BonusLifeKey";
    public const string SPECIAL_OFFER_TIMER = "special_offer_timer";

    /// <summary>
    /// CAREER has its own path, and any other type gets the special one. That path says
    /// "episode_special" here but "episode_period" for save and clear, so the three can't share one
    /// prefix.
    /// </summary>
    public static string GetEpisodeMoveURI(EPISODE_TYPE episodeType) =>
        episodeType == EPISODE_TYPE.CAREER ? "/episode/move" : "/episode_special/move";

    public static string GetEpisodeSaveURI(EPISODE_TYPE episodeType) =>
        episodeType == EPISODE_TYPE.CAREER ? "/episode/save" : "/episode_period/save";

    public static string GetEpisodeClearURI(EPISODE_TYPE episodeType) =>
        episodeType == EPISODE_TYPE.CAREER ? "/episode/clear" : "/episode_period/clear";

    /// <summary>
    /// Gives the same path for every type; the argument is not used.
    /// </summary>
    public static string GetEpisodePrologueURI(EPISODE_TYPE episodeType) => "/logs/set_prologue";
}
