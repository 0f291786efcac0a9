namespace Seabrook.Game.Board;

/// <summary>Trims the level cache and splices downloaded levels into it.</summary>
public sealed class LevelDataUpdater
{
    public const int MaxLevelCountAtOnce = 300;

    private List<LevelData>? levelDataList;

    // Made on first use: the server builds level containers too, outside any world.
    private TLog myLog => field ??= new TLog("LevelDataUpdater", true);

    /// <summary>
    /// Keeps the current level and those after it, and gives the number of levels to ask for. On the last level, whose players replay
    /// the levels behind it, it keeps those that the refill asks for, so that a refill that fails leaves them something to draw from.
    /// </summary>
    public int CheckLevelData(int currentGID, int maxLevelCountFromServer, List<LevelData> levelData)
    {
        levelDataList = levelData;
        if (currentGID == maxLevelCountFromServer)
        {
            levelData.RemoveAll(level => level.gid < currentGID - MaxLevelCountAtOnce || level.gid > currentGID);
        }
        else
        {
            var current = levelData.FindIndex(level => level.gid == currentGID);
            levelData.RemoveRange(0, current < 0 ? levelData.Count : current);
        }

        var room = MaxLevelCountAtOnce - levelData.Count;
        return room <= 0 ? 0 : Math.Min(maxLevelCountFromServer - currentGID + 1, room);
    }

    /// <summary>
    /// Splices the levels in by number, so that the cache holds each level once and in order whatever range the answer covers: on the
    /// last level it is the whole range behind the player, the current level's cached record included. A new record replaces the old.
    /// </summary>
    public void AddNewLevels(LevelData[]? newLevelData)
    {
        if (levelDataList is null)
        {
            myLog.LogError("There is no level data");
            return;
        }

        if (newLevelData is not [_, ..])
        {
            myLog.LogError("There is no new level data");
            return;
        }

        var fresh = newLevelData.OfType<LevelData>().DistinctBy(level => level.gid).ToDictionary(level => level.gid);
        var kept = levelDataList.Where(level => !fresh.ContainsKey(level.gid)).DistinctBy(level => level.gid);
        var merged = kept.Concat(fresh.Values).OrderBy(level => level.gid).ToList();
        levelDataList.Clear();
        levelDataList.AddRange(merged);
    }
}
