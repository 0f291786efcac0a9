namespace Seabrook.Game.Board;

/// <summary>Trims the level cache and splices downloaded levels into it.</summary>
public sealed class LevelDataUpdater
{
    public const int MaxLevelCountAtOnce = 300;

    private List<LevelData>? levelDataList;

    // Made on first use: the server builds level containers too, outside any world.
    private TLog myLog => field ??= new TLog("LevelDataUpdater", true);

    /// <summary>Keeps the current level and those after it, and gives the number of levels to ask for.</summary>
    public int CheckLevelData(int currentGID, int maxLevelCountFromServer, List<LevelData> levelData)
    {
        levelDataList = levelData;
        var current = levelData.FindIndex(level => level.gid == currentGID);
        levelData.RemoveRange(0, current < 0 ? levelData.Count : current);

        var room = MaxLevelCountAtOnce - levelData.Count;
        return room <= 0 ? 0 : Math.Min(maxLevelCountFromServer - currentGID + 1, room);
    }

    /// <summary>Appends the levels; where they overlap the end of the cache, the new records replace the old.</summary>
    public void AddNewLevels(LevelData[]? newLevelData)
    {
        if (levelDataList is null)
        {
            myLog.LogError("There is no level data");
            return;
        }

        if (newLevelData is not [var first, ..])
        {
            myLog.LogError("There is no new level data");
            return;
        }

        if (levelDataList.FindLastIndex(level => level.gid == first.gid) is >= 0 and var overlap)
            levelDataList.RemoveRange(overlap, levelDataList.Count - overlap);
        levelDataList.AddRange(newLevelData);
    }
}
