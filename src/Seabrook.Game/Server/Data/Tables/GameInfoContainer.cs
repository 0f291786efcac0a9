namespace Seabrook.Game.Server;

/// <summary>The game's tables as the server sends them at login, cached together with the device's own options.</summary>
public class GameInfoContainer() : DataContainerBase(DefineValues.GameInfoCompression, DefineValues.DEF_GameInfoCacheFileName)
{
    private const int LevelsPerBalancingRow = 15;
    private const int BalancingRows = 15;
    private const int LongestBalancedStreak = 10;

    public LocalGameOption localOption = new();
    public List<OptionInfo> optionList = [];
    public ShopInfo shopInfo = new();
    public List<ItemInfoDesc> itemInfoDesc = [];
    public GameResultCalcTable gameResultCalcTable = new();
    public List<TutorialIngameData> tutorialIngameList = [];

    /// <summary>The moves added after fails in a row.</summary>
    public List<DynamicBalancingData> gameMoveFail = [];

    /// <summary>The moves taken away after clears in a row.</summary>
    public List<DynamicBalancingData> gameMoveSuccess = [];

    public List<ADSpec> adList = [];
    public List<MovePriceInfo> useCashMoveInfo = [];
    public int bundleVer;

    public ItemInfoDesc? GetItemInfoDesc(int iid) => itemInfoDesc.Find(item => item.iid == iid);

    public List<TutorialIngameData> GetTargetTutorials(int gid) => tutorialIngameList.FindAll(row => row.gid == gid);

    public TutorialIngameData? GetIngameTutorialDataByTid(int tid) => tutorialIngameList.Find(row => row.tid == tid);

    public int GetBasicClearCoin(int gameDifficulty) => gameResultCalcTable.GetBasicClearCoin(gameDifficulty);

    /// <summary>The coins of a cleared level. What is left on the board adds at most half of the basic coins.</summary>
    public int GetGameClearCoin(int moveCount, int[] specialBlocks, int gameDifficulty)
    {
        var basic = GetBasicClearCoin(gameDifficulty);
        var bonus = gameResultCalcTable.GetCoin(moveCount) + gameResultCalcTable.GetRemainSpecialBlockCoin(specialBlocks);
        return basic + Math.Min(basic / 2, bonus);
    }

    public int GetTableVersion(Enum_TableType type)
    {
        if (type == Enum_TableType.GameResulCalcTable)
            return gameResultCalcTable.version;

        Log.Error($"GetTableVersion failed : {type} is not exist");
        return -1;
    }

    /// <summary>The moves to add to a level after a streak of fails, or (negative) after a streak of clears.</summary>
    public int GetDynamicBalancingMoveCount(int level, int continiousCount, bool isFailUser)
    {
        var balancingTable = isFailUser ? gameMoveFail : gameMoveSuccess;
        if (continiousCount <= 0 || balancingTable.Count == 0)
            return 0;

        var row = Math.Min((int)MathF.Ceiling((float)level / LevelsPerBalancingRow), BalancingRows) - 1;
        var column = Math.Min(continiousCount, LongestBalancedStreak) - 1;
        var moves = balancingTable.EntryOrDefault(row)?.count_list.EntryOrDefault(column) ?? 0;
        return isFailUser ? moves : -moves;
    }
}
