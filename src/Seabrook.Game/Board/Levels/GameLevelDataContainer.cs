namespace Seabrook.Game.Board;

/// <summary>The cached records of the current level and those after it, which let a level start offline.</summary>
public sealed class GameLevelDataContainer() : DataContainerBase(DefineValues.LevelDataCompression, DefineValues.DEF_LevelDataCacheFileName)
{
    public int currentLevelDataVersion;
    public List<LevelData> levelDataList = [];

    private readonly LevelDataUpdater levelDataUpdater = new();
    private LevelData? lastDownloadedLevelData;

    /// <summary>Publishes each record that was downloaded on its own.</summary>
    public Subject<LevelData> levelDataFromServerSubject { get; } = new();

    public int minLevelStored => levelDataList.Min(level => (int?)level.gid) ?? -1;

    public int maxLevelStored => levelDataList.Max(level => (int?)level.gid) ?? -1;

    /// <summary>A level's record. The one last downloaded on its own is fresher than the cached one, so it wins.</summary>
    public LevelData? GetLevelData(int nGid)
    {
        var cached = levelDataList.Find(level => level.gid == nGid);
        if (cached is null)
            Log.Error($"Failed to get level data! : {levelDataList.Count}, {nGid} : {currentLevelDataVersion}");
        return lastDownloadedLevelData?.gid == nGid ? lastDownloadedLevelData : cached;
    }

    public LevelData? GetNowLevelData() => GetLevelData(DataManager.UserInfo.GetCurrentGameLevel());

    public int GetCurrentLevelDataVersion() => currentLevelDataVersion;

    /// <summary>Whether every level that a player past the last one may replay is cached, each once.</summary>
    public bool HoldsEveryReplayLevel(int maxLevel)
    {
        var first = Math.Max(1, FirstReplayLevel(maxLevel));
        return levelDataList.Select(level => level.gid).Where(gid => gid >= first && gid <= maxLevel).Distinct().Count()
            == maxLevel - first + 1;
    }

    public void UpdateLevelData(LevelData newData)
    {
        lastDownloadedLevelData = newData;
        levelDataFromServerSubject.OnNext(newData);
    }

    /// <summary>Drops the levels that lie behind the player and asks the server for those ahead.</summary>
    public void CheckAndUpdateLevelData(int serverGameLevelVersion, int currentGID, int maxLevelCountFromServer) =>
        CheckAndUpdateLevelDataFrom(serverGameLevelVersion, currentGID, maxLevelCountFromServer, null);

    /// <summary>As <see cref="CheckAndUpdateLevelData"/>. Completes however the request ends, and at once if none is needed.</summary>
    public void CheckAndUpdateLevelDataFrom(
        int serverGameLevelVersion, int currentGID, int maxLevelCountFromServer, Action? OnCompletedFunction)
    {
        if (currentLevelDataVersion < serverGameLevelVersion)
            levelDataList.Clear();

        var count = levelDataUpdater.CheckLevelData(currentGID, maxLevelCountFromServer, levelDataList);
        var from = levelDataList.LastOrDefault()?.gid ?? currentGID;
        if (currentGID == maxLevelCountFromServer)
        {
            // Nothing lies ahead, so the cache fills with the levels behind, which are replayed at random.
            count = LevelDataUpdater.MaxLevelCountAtOnce;
            from = FirstReplayLevel(currentGID);
        }

        var to = Math.Min(maxLevelCountFromServer, from + count);
        if (from < to)
            NetworkMessageFunctions.Net_LoadNewLevels(OnLoaded, from, to, currentLevelDataVersion);
        else
            OnCompletedFunction?.Invoke();

        void OnLoaded(LevelData[]? levels, int version)
        {
            OnCompleteLoadNewLevels(levels, version);
            OnCompletedFunction?.Invoke();
        }
    }

    private static int FirstReplayLevel(int lastLevel) => Math.Max(0, lastLevel - LevelDataUpdater.MaxLevelCountAtOnce);

    public void OnCompleteLoadNewLevels(LevelData[]? newLevelData, int gameLevelVersionFromServer)
    {
        if (newLevelData is [var first, ..])
            Log.Info($"{first.gid} ~ {newLevelData[^1].gid}");
        currentLevelDataVersion = gameLevelVersionFromServer;
        levelDataUpdater.AddNewLevels(newLevelData);
    }
}
