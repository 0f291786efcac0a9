namespace Seabrook.Game.Server;

/// <summary>
/// Owns the player's and the game's data: loads it at login, takes the server's over it and writes it back when the game loses
/// focus or the player's holdings change. Until a container is loaded an empty one stands in for it, and is never written.
/// </summary>
public sealed partial class DataManager : Singleton<DataManager>
{
    private readonly TLog myLog = new("DataManager", true);

    public static UserInfoContainer UserInfo { get => Data.UserInfo; private set => Data.UserInfo = value; }

    public static UserInfo MyInfo => UserInfo.myInfo;

    public static UserStatisticInfo StatisticInfo => UserInfo.statisticInfo;

    public static GameLevelDataContainer LevelData => Data.LevelData;

    public static GameInfoContainer GameInfo => Data.GameInfo;

    public static LocalGameOption LocalOption => GameInfo.localOption;

    public static EpisodeProgressContainer EpisodeProgress => Data.EpisodeProgress;

    public static SpecialEpisodeProgressContainer SpecialEpisodeProgress => Data.SpecialEpisodeProgress;

    public static AlteredDecorationItemSlotInfoContainer AlteredDecorationItemSlotInfo => Data.AlteredSlots;

    public static ContentsData ContentsDataInfo => Data.Contents;

    public static UserADLimitInfo userAdLimitInfo => Data.AdLimits;

    /// <summary>The kind of episode that the lobby shows.</summary>
    public static EPISODE_TYPE CurrentEnteredEpisodeType { get => Data.EnteredEpisodeType; set => Data.EnteredEpisodeType = value; }

    /// <summary>The progress of the kind of episode that the lobby shows.</summary>
    public static EpisodeProgressContainerBase EnteredEpisodeProgress =>
        CurrentEnteredEpisodeType == EPISODE_TYPE.CAREER ? EpisodeProgress : SpecialEpisodeProgress;

    public static int CurrentEpisodeCode => EnteredEpisodeProgress.currentEpisodeCode;

    /// <summary>True from the login until the lobby's first run of popups has ended.</summary>
    public static bool IsFirstLobbyOnThisSession { get => Data.IsFirstLobby; set => Data.IsFirstLobby = value; }

    /// <summary>Whether this is one of the devices, about half of all, that play the intro.</summary>
    public static bool IsIntroOn { get => Data.IsIntroOn; set => Data.IsIntroOn = value; }

    public static string IsIntro => IsIntroOn ? "on" : "off";

    /// <summary>Empty until it is known.</summary>
    public static string CountryCode { get => Data.CountryCode; set => Data.CountryCode = value; }

    // Kept by the world rather than the instance, which is gone once quitting has begun, when the last save still needs the data.
    private static State Data => World.State<State>();

    public static string GetTBUID() => UserInfo.GetTBUID();

    /// <summary>
    /// Forgets the player on this device, so that the next login starts from the server's save. What only the device knows of them
    /// stays in their account's own file, for a login that is theirs again, however much later.
    /// </summary>
    public static void ResetUserInfo()
    {
        // Statistics may have changed since the save was last written. In the login scene the save is the one read from disk, which
        // may be older than the account's own file.
        if (MayWriteFiles && UserInfo is { IsDataReady: true } player && player.GetTBUID().Length > 0)
            WriteDeviceUserInfo(player);
        UserInfo = new UserInfoContainer();
        var path = PathOf(UserInfo.FileName);
        TryWrite(path, () => File.Delete(path));
    }

    // The runtime's own string hash differs from run to run.
    public void Init() => IsIntroOn = DefineValues.DeviceUniqueID.Sum(character => character) % 2 == 0;

    /// <summary>
    /// Installs the server's save, keeping what only the device knows: of that account, from its own file, else of the save on the
    /// device. Without one the cached save stays.
    /// </summary>
    public void SetUserDataFromServer(UserInfoContainer? userData)
    {
        if (userData is null)
            return;

        // The server keeps no lives, so without this a restart would hand back every life the player had lost.
        userData.KeepDeviceStateOf(ReadDeviceUserInfo(userData.GetTBUID()) ?? DeviceUserInfo.Of(UserInfo));

        // The event's end is fixed afresh from the time left that this answer tells, whatever end a server's copy may carry.
        userData.periodEpisodeInfo?.endDate = 0;
        UserInfo = MarkedReady(userData);
        userData.lifeData.UpdateUnlimitedLifeFromServer();
        userData.myInfo.SetRegDate();
        userData.ev_dailyADInfo?.InitData();
    }

    public void SetGameDataFromServer(GameInfoContainer? gameData)
    {
        if (gameData is null)
            return;

        gameData.localOption = LocalOption;
        Data.GameInfo = MarkedReady(gameData);
    }

    public void SetEpisodeDataFromServer(EpisodeProgressContainer? episodeData)
    {
        if (episodeData is null)
        {
            LogProgressKept();
            return;
        }

        episodeData.episodeType = EPISODE_TYPE.CAREER;
        episodeData.ownerUid = GetTBUID();
        Data.EpisodeProgress = MarkedReady(episodeData);
    }

    public void SetSpecialEpisodeDataFromServer(SpecialEpisodeProgressContainer? episodeData)
    {
        if (episodeData is null)
        {
            LogProgressKept();
            return;
        }

        if (episodeData.currentEpisodeCode == 0)
            episodeData.currentEpisodeCode = DefineValues.FirstSpecialEpisodeCode;
        episodeData.ownerUid = GetTBUID();
        Data.SpecialEpisodeProgress = MarkedReady(episodeData);
        episodeData.episodeProgressInfo.ForEach(PrepareTexts);
    }

    public bool IsAbleToOpenStarterPack() =>
        MyInfo is { current_game_level: >= PopUpStaterPack.FirstLevel, IsPaymentUser: false }
        && StatisticInfo.starter_back_last_close_day != Time.LocalNow.Day;

    private static T MarkedReady<T>(T container) where T : DataContainerBase
    {
        container.IsDataReady = true;
        return container;
    }

    private static void PrepareTexts(EpisodeProgressInfo episode)
    {
        if (episode is { episodeCode: > 0, isOpened: true } && !LocalizationText.IsCachedEpisodeScriptTextFile(episode.episodeCode))
            DownloadLanguageText.Instance.CheckAndUpdateEpisodeText(episode.episodeCode);
        else
            DownloadLanguageText.Instance.LoadTextData(episode.episodeCode);
    }

    private void LogProgressKept() =>
        myLog.LogError("Failed to get EpisodeProgressContainer from the server, set with the cached file data");

    private sealed class State
    {
        public UserInfoContainer UserInfo = new();
        public GameLevelDataContainer LevelData = new();
        public GameInfoContainer GameInfo = new();
        public EpisodeProgressContainer EpisodeProgress = new();
        public SpecialEpisodeProgressContainer SpecialEpisodeProgress = new();
        public AlteredDecorationItemSlotInfoContainer AlteredSlots = new();
        public ContentsData Contents = new();
        public UserADLimitInfo AdLimits = new();
        public Dictionary<string, Sprite> UserPictures = [];
        public EPISODE_TYPE EnteredEpisodeType;
        public bool IsFirstLobby;
        public bool IsIntroOn;
        public string CountryCode = "";

        /// <summary>Why the save failed, once it has.</summary>
        public string? UnsavedNotice;
        public bool IsUnsavedNoticeShown;
    }
}
