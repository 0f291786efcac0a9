/*
 * Holds a level's data, goal table and bring-down limit in public fields that callers read and
 * write directly. The mode flags are false, as is IsGoalBlock for any code, and the recording
 * methods leave goals and moves as they were.
 */
namespace Seabrook.Game.Level;

public sealed class IngameDataStorage { public static IngameDataStorage instance => null!; public LevelData loadedLevelData = new(); public Dictionary<string, int> goalBlocks = []; public int bringDownMaxCount; public bool IsSpashMode => false; public bool IsBringDownMode => false; public void DecreaseMoveCount() { } public bool IsGoalBlock(string code) => false; public void CollectGoal(string code, bool isDisplayUpdateRightNow) { } public void SetSplashGoalCount(int count) { } public void SaveBigqueryData(BIGQUERY_ACTION action) { } }
