/*
 * Turns a level record's text fields into the shared state that the board plays from. LevelGrammar
 * splits the text, and Parse writes the results into the singletons HearthtaleGlobalDataStorage,
 * MapDataManager and IngameDataStorage. Malformed text makes LevelGrammar throw FormatException
 * partway, when some of that state is already overwritten, so a record should pass FindFault
 * first, which returns the fault as text. LevelRecordCheck also calls GoalCode, which keeps its
 * goal keys equal to those stored here.
 */
namespace Seabrook.Game.Board;

/// <summary>Reads a level's drop tables and goals into the board and the level state.</summary>
public sealed class LevelDataParser : Behaviour
{
    /// <summary>
    /// Needs a fourth character, because GoalCode slices the first four; "tsf" alone does not
    /// match.
    /// </summary>
    public static bool CheckSofa(string code) => code is ['t', 's', 'f', _, ..];

    public static bool CheckToaster(string code) => code is ['o', 't', 'o', ..];

    public static bool CheckPudding(string code) => code is ['o', 'p', 'u', ..];

    public static bool CheckRope(string code) => code is ['o', 'r', 'o', ..];

    /// <summary>
    /// Takes any third character, so a code that CheckToaster accepts matches here too.
    /// </summary>
    public static bool CheckWood(string code) => code is ['o', 't', _, ..];

    /// <summary>The code under which the level state counts a goal of the record.</summary>
    public static string GoalCode(string recordCode)
    {
        // A null or empty table entry falls back to the record's own code.
        var code = BlockCodeTable.GoalCodes.GetDefaultCode(recordCode) is { Length: > 0 } mapped ? mapped : recordCode;
        // A sofa keeps four characters and gains a "g", so "tsfa_23" becomes "tsfag".
        return CheckSofa(code) ? $"{code[..4]}g" : code;
    }

    /// <inheritdoc cref="LevelRecordCheck.FindFault"/>
    public static string? FindFault(LevelData levelData) => LevelRecordCheck.FindFault(levelData);

    public void Parse(LevelData levelData)
    {
        HearthtaleGlobalDataStorage.Instance.loadLevelData = levelData;
        EngineLog.Info(FieldJson.ToJson(levelData));
        ParseDefaultDropBlocks(levelData);
        ParseDropRate(levelData);
        ParseGoalDatas(levelData);
        ParseBringDownMaxCount(levelData);
    }

    private static void ParseDefaultDropBlocks(LevelData level)
    {
        var queues = MapDataManager.Instance.dicDefaultDropBlocks;
        // Columns without a queue get no entry, so without this they would keep the previous
        // level's.
        queues.Clear();
        foreach (var (column, codes) in LevelGrammar.DropQueues(level.drop_block_data))
            queues[column] = codes;
    }

    private static void ParseDropRate(LevelData level)
    {
        var map = MapDataManager.Instance;
        var columns = LevelGrammar.DropRates(level.drop_rate);
        var entries = columns.SelectMany(column => column).ToList();
        var colours = entries.FindAll(entry => MapDataManager.IsGeneralBlockCode(entry.code));

        map.dicDropRate.Clear();
        foreach (var (column, rates) in columns.Index())
            map.dicDropRate[column] = rates;
        map.allDropBlocks.Clear();
        map.allDropBlocks.AddRange(entries.Select(entry => entry.code).Distinct());
        map.allDropBlockCodeAndCount.AddRange(entries.Distinct());
        map.allGeneralBlockCodeAndCount.AddRange(colours);
        map.dropBlockTotalPercent = entries.Sum(entry => entry.percentage);
        // Repeats across columns count: a colour at 30 in two columns adds 60.
        map.dropGeneralBlockTotalPercent = colours.Sum(entry => entry.percentage);
    }

    private static void ParseGoalDatas(LevelData level)
    {
        var goals = IngameDataStorage.Instance.goalBlocks;
        goals.Clear();
        // Codes that map to the same goal code share one entry, and the last count wins.
        foreach (var (code, count) in LevelGrammar.Goals(level.goal_data))
            goals[GoalCode(code)] = count;
    }

    private static void ParseBringDownMaxCount(LevelData level) => IngameDataStorage.Instance.bringDownMaxCount = level.bringdown_max_count;
}
