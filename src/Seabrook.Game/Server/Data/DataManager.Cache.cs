using System.Text;
using ICSharpCode.SharpZipLib;
using static Seabrook.Game.Framework.DefineValues;

namespace Seabrook.Game.Server;

// The cache files: one for each container, in the data folder.
public sealed partial class DataManager
{
    private DataManagerReadyFlag isDataReady;

    /// <summary>The containers that have been loaded.</summary>
    [Flags]
    public enum DataManagerReadyFlag
    {
        None = 0,
        UserInfo = 1,
        GameLevelData = 2,
        GameInfo = 4,
        EpisodeProgress = 8,
        SpecialEpisodeProgress = 16,
        AlteredDecorationSlotInfo = 32,
        Ready = 63,
    }

    /// <summary>False in the scenes in which the data is not loaded yet, or is about to be replaced.</summary>
    private static bool MayWriteFiles => SceneController.ThisSceneName is not (EnumSceneNames._0_Init or EnumSceneNames._1_Login);

    public bool IsReady() => isDataReady == DataManagerReadyFlag.Ready;

    public void Ready(DataManagerReadyFlag flag) => isDataReady |= flag;

    public void InitReady() => isDataReady = DataManagerReadyFlag.None;

    /// <summary>Loads all six containers and starts the live events afresh.</summary>
    public void InitAllData()
    {
        Data.UserPictures = [];
        Data.Contents = new ContentsData();
        Data.AdLimits = new UserADLimitInfo();

        Load(DataManagerReadyFlag.GameLevelData, LevelDataCompression, ref Data.LevelData);
        // A file that another hand wrote may hold empty records, which no level can be read from.
        if (LevelData.levelDataList.RemoveAll(level => level is null) > 0)
            myLog.LogError($"{LevelData.FileName} held empty level records, which are dropped");
        Load(DataManagerReadyFlag.UserInfo, UserInfoCompression, ref Data.UserInfo);
        // The switches live in the tables' file, which is written only as the game loses the focus: after a restart, the file may
        // be older than what the player has just set.
        var options = GameInfo.IsDataReady ? LocalOption : null;
        Load(DataManagerReadyFlag.GameInfo, GameInfoCompression, ref Data.GameInfo);
        GameInfo.localOption = options ?? LocalOption;
        Load(DataManagerReadyFlag.EpisodeProgress, EpisodeProgressCompression, ref Data.EpisodeProgress);
        Load(DataManagerReadyFlag.SpecialEpisodeProgress, EpisodeProgressCompression, ref Data.SpecialEpisodeProgress);
        Load(DataManagerReadyFlag.AlteredDecorationSlotInfo, isCompressed: false, ref Data.AlteredSlots);

        StatisticInfo.Init();
        AlteredDecorationItemSlotInfo.InitData();

        // A player whose save was lost starts below the cached levels, and offline would have none to play.
        if (LevelData.minLevelStored > MyInfo.current_game_level && ReadFirstRunCopy<GameLevelDataContainer>(LevelData.FileName) is { } all)
            Data.LevelData = MarkedReady(all);
    }

    /// <summary>
    /// Takes the choices of slots that will never reach the server back out of the rooms as the device has them, on disk too, where
    /// the login after a restart reads them.
    /// </summary>
    public static void TakeBackSlotChoices(IReadOnlyCollection<Net_SelectEpisodeSlot> choices)
    {
        foreach (var choice in choices)
        {
            EpisodeProgress.TakeBackSlotItem(choice.itemID, choice.isPurchase);
            SpecialEpisodeProgress.TakeBackSlotItem(choice.itemID, choice.isPurchase);
        }

        if (choices.Count > 0 && EpisodeProgress.IsDataReady)
            TryWrite(PathOf(EpisodeProgress.FileName), EpisodeProgress.SaveDataToTextFile);
    }

    /// <summary>Reads a cache file or, when it is missing or damaged, its first-run copy. Null when neither can be had.</summary>
    public T? LoadDataFromCache<T>(bool isCompressed, string fileName) where T : DataContainerBase
    {
        if (ReadStoredFile<T>(isCompressed, fileName) is { } cached)
            return cached;

        if (ReadFirstRunCopy<T>(fileName) is { } firstRun)
            return firstRun;

        myLog.LogError($"File not found : {DEF_CacheFolder}{fileName}");
        return null;
    }

    public void SaveAllDataToFile()
    {
        if (!MayWriteFiles)
            return;

        UpdateLives();
        DataContainerBase[] containers = [UserInfo, LevelData, GameInfo, EpisodeProgress, AlteredDecorationItemSlotInfo];
        try
        {
            foreach (var container in containers.Where(container => container.IsDataReady))
                container.SaveDataToTextFile();
        }
        catch (IOException exception)
        {
            ReportUnsaved(exception.Message);
        }

        // Quitting follows a loss of focus, which has done this already, and takes the schedule's owner with it.
        if (Node.World.HasQuit)
            return;

        MySeabrookPushMessages.Instance.InitLocalPushNotification();
        MySeabrookPushMessages.Instance.SetAllNotifications();
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus)
            UpdateLives();
        else
            SaveAllDataToFile();
    }

    protected override void OnApplicationQuit()
    {
        base.OnApplicationQuit();
        SaveAllDataToFile();
    }

    private static string PathOf(string fileName) => Path.Combine(Folders.Data, fileName);

    /// <summary>What only the device knows of an account's player; null when it has no file, or one that is damaged.</summary>
    private DeviceUserInfo? ReadDeviceUserInfo(string accountId) =>
        accountId.Length > 0 && ReadStoredFile<DeviceUserInfo>(isCompressed: false, DeviceUserInfo.FileNameOf(accountId)) is { } kept
        && kept.tb_uid == accountId
            ? kept
            : null;

    private static void WriteDeviceUserInfo(UserInfoContainer player)
    {
        var kept = DeviceUserInfo.Of(player);
        TryWrite(PathOf(DeviceUserInfo.FileNameOf(kept.tb_uid)), kept.SaveDataToTextFile);
    }

    private static void UpdateLives()
    {
        if (UserInfo.IsDataReady)
            UserInfo.lifeData.UpdateLifeInfo();
    }

    private T? ReadFirstRunCopy<T>(string fileName)
        where T : DataContainerBase =>
        FieldJson.TryFromJson<T>(Node.World.FindService<IFirstRunCopies>()?.Read(fileName), out var copy) ? copy : null;

    /// <summary>Reads a file of the data folder. One that is there but damaged is logged and set aside, and reads as missing.</summary>
    private T? ReadStoredFile<T>(bool isCompressed, string fileName) where T : class
    {
        var path = PathOf(fileName);
        if (StoredFile.ReadAllBytes(path) is not { } stored)
            return null;

        if (FieldJson.TryFromJson<T>(ReadCacheFile(stored, isCompressed), out var cached))
            return cached;

        myLog.LogError($"{fileName} is damaged, and is set aside as {fileName}{StoredFile.DamagedSuffix}");
        StoredFile.SetAside(path);
        return null;
    }

    private string ReadCacheFile(byte[] stored, bool isCompressed)
    {
        if (!isCompressed)
            return Encoding.UTF8.GetString(stored);

        try
        {
            return Encoding.UTF8.GetString(ZipUtil.Instance.DecompressBytes(stored));
        }
        catch (Exception exception) when (exception is SharpZipBaseException or EndOfStreamException or InvalidDataException)
        {
            myLog.LogError(exception.Message);
            return "";
        }
    }

    /// <summary>A container that cannot be had at all starts empty, so that the login goes on and the server can fill it.</summary>
    private void Load<T>(DataManagerReadyFlag flag, bool isCompressed, ref T container) where T : DataContainerBase, new()
    {
        container = MarkedReady(LoadDataFromCache<T>(isCompressed, container.FileName) ?? new T());
        Ready(flag);
    }
}
