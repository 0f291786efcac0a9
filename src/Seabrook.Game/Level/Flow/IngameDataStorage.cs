using System.Globalization;

namespace Seabrook.Game.Level;

/// <summary>The live state of the level being played: its record, moves and goals, and what its report will carry.</summary>
public sealed class IngameDataStorage : Behaviour
{
    // The second pair is minutes, not the month. The server's reports group by this very pattern.
    private const string SessionStampPattern = "yymmddhhmmss";

    /// <summary>The storage of the board scene that was loaded last.</summary>
    public static IngameDataStorage Instance =>
        World.State<State>().Storage ?? throw new InvalidOperationException("No level has been opened.");

    public static IngameDataStorage instance => Instance;

    /// <summary>Every goal is met, though the turn may still be running.</summary>
    public static bool IS_ALREADY_SUCCESS
    {
        get => World.State<State>().IsAlreadySuccess;
        private set => World.State<State>().IsAlreadySuccess = value;
    }

    public int currentGameModeID { get; set; } = GameDefine.TILE_MODE;

    public LevelData loadedLevelData { get; set; } = new();

    /// <summary>The moves that the level began with, after balancing.</summary>
    public int FirstStartMoveCount { get; private set; }

    public ReactiveProperty<int> moveCount { get; } = new();

    /// <summary>How many of each code the level asks for.</summary>
    public OrderedDictionary<string, int> goalBlocks { get; } = [];

    /// <summary>How many of each code are still to be collected.</summary>
    public OrderedDictionary<string, int> collectGoals { get; } = [];

    public IReadOnlyList<string> goalCodes { get; private set; } = [];

    /// <summary>The most flamingos that the board may hold at once.</summary>
    public int bringDownMaxCount { get; set; }

    /// <summary>The coins that clearing the level has earned.</summary>
    public int totalCoin { get; set; }

    public int[] UseStartItems { get; } = new int[3];

    public List<IngamePlayDataBigQuery> BigQueriesDatas { get; } = [];

    /// <summary>Hammers used.</summary>
    public int ingameItem1 { get; set; }

    /// <summary>Column removers used.</summary>
    public int ingameItem2 { get; set; }

    /// <summary>Bombs used.</summary>
    public int ingameItem3 { get; set; }

    /// <summary>Row removers used.</summary>
    public int ingameItem4 { get; set; }

    /// <summary>Ads watched for more moves.</summary>
    public int addMove3 { get; set; }

    /// <summary>Move bundles bought.</summary>
    public int addMove5 { get; set; }

    /// <summary>Which of the ever dearer move bundles is offered next, from 1.</summary>
    public int currentBuyMovePhase { get; set; }

    public bool IsCollectMode => currentGameModeID == GameDefine.COLLECT_MODE;

    public bool IsBringDownMode => currentGameModeID == GameDefine.BRING_DOWN_MODE;

    public bool IsTileMode => currentGameModeID == GameDefine.TILE_MODE;

    public bool IsSpashMode => currentGameModeID == GameDefine.SPLASH_MODE;

    public bool AreAllGoalsDone => goalCodes.All(IsCollectingComplete);

    public void LevelStart()
    {
        IS_ALREADY_SUCCESS = false;
        loadedLevelData = HearthtaleGlobalDataStorage.Instance.loadLevelData ?? loadedLevelData;
        moveCount.Value = loadedLevelData.move;
        currentGameModeID = loadedLevelData.game_mode;
        DataManager.ContentsDataInfo.currentCollecTicketCountInLastLevel.Value = 0;
        currentBuyMovePhase = 1;

        goalCodes = [.. goalBlocks.Keys];
        foreach (var (code, count) in goalBlocks)
            collectGoals[code] = count;

        LevelDynamicBalancing();
        FirstStartMoveCount = moveCount.Value;
    }

    public void DecreaseMoveCount() => moveCount.Value = Math.Max(0, moveCount.Value - 1);

    /// <summary>Nothing to do: the HUD follows <see cref="moveCount"/>.</summary>
    public void UpdateMoveCountDisplay()
    {
    }

    public bool IsGoalBlock(string code) => goalBlocks.ContainsKey(code);

    public bool IsCollectingComplete(string goalCode) => collectGoals.TryGetValue(goalCode, out var remaining) && remaining <= 0;

    /// <summary>Counts one piece toward its goal. A piece that flies to the goal's icon tells the HUD itself, as it lands.</summary>
    public void CollectGoal(string code, bool isDisplayUpdateRightNow)
    {
        if (!IsGoalBlock(code))
            return;

        collectGoals[code] = Math.Max(0, collectGoals[code] - 1);
        if (AreAllGoalsDone)
            IS_ALREADY_SUCCESS = true;
        if (isDisplayUpdateRightNow)
            SignalManager<GoalCollectingData>.Notify(SignalTypes.UPDATE_GOAL_BLOCK_DISPLAY, new GoalCollectingData(code, -1));
    }

    public void CountUse(Enum_ItemIID item) => _ = item switch
    {
        Enum_ItemIID.Hammer => ingameItem1++,
        Enum_ItemIID.Rocket_V => ingameItem2++,
        Enum_ItemIID.Bomb => ingameItem3++,
        _ => ingameItem4++,
    };

    public void SetSplashGoalCount(int count)
    {
        collectGoals[GameDefine.TILE_SPLASH_CODE] = count;

        // The cells that start painted may have used up the count that the record gave.
        IS_ALREADY_SUCCESS &= AreAllGoalsDone;
    }

    public int GetCurrentGoalRemainCount() => collectGoals.Values.Sum();

    /// <summary>Notes what the player just did and how the level stands, for the level's report.</summary>
    public void SaveBigqueryData(BIGQUERY_ACTION action)
    {
        var uid = DataManager.UserInfo.GetTBUID();
        var record = new IngamePlayDataBigQuery
        {
            uid = uid,
            gid = loadedLevelData.gid,
            date = Time.UtcNow.ToString("G", CultureInfo.InvariantCulture),
            session_id = uid + Time.UtcNow.ToString(SessionStampPattern, CultureInfo.InvariantCulture),
            nation = PlatformServices.Device.Language,
            platform = DefineValues.DeviceType,
            move = moveCount.Value,
            obs_count = MapDataManager.Instance.GetAllObsCountForBigquery(),
            action = (int)action,
        };
        (record.t_1, record.t_1_count) = GoalAt(0);
        (record.t_2, record.t_2_count) = GoalAt(1);
        (record.t_3, record.t_3_count) = GoalAt(2);
        (record.t_4, record.t_4_count) = GoalAt(3);
        BigQueriesDatas.Add(record);
    }

    /// <summary>The report of this level as a loss, with the items it has used. A win adds its earnings to that.</summary>
    public NetLevelEndParams NewReport() => new()
    {
        gid = loadedLevelData.gid,
        tableVersion = DataManager.GameInfo.gameResultCalcTable.version,
        ingameItem1 = ingameItem1,
        ingameItem2 = ingameItem2,
        ingameItem3 = ingameItem3,
        ingameItem4 = ingameItem4,
        addMove3 = addMove3,
        addMove5 = addMove5,
        bigQuery = BigQueriesDatas,
    };

    protected override void Awake() => World.State<State>().Storage = this;

    private (string Code, int Remaining) GoalAt(int index) =>
        index < goalCodes.Count ? (goalCodes[index], collectGoals[goalCodes[index]]) : ("", 0);

    /// <summary>Takes moves from a player on a winning streak and gives moves to one on a losing streak.</summary>
    private void LevelDynamicBalancing()
    {
        var statistics = DataManager.StatisticInfo;
        var isWinning = statistics.current_level_success_count > 0;
        var streak = isWinning ? statistics.current_level_success_count : statistics.current_level_fail_count;
        if (streak <= 0)
            return;

        var change = DataManager.GameInfo.GetDynamicBalancingMoveCount(loadedLevelData.gid, streak, isFailUser: !isWinning);
        EngineLog.Info(FormattableString.Invariant($"Moves {moveCount.Value} made {moveCount.Value + change} by a streak of {streak}"));
        moveCount.Value += change;
    }

    private sealed class State
    {
        public IngameDataStorage? Storage { get; set; }

        public bool IsAlreadySuccess { get; set; }
    }
}
