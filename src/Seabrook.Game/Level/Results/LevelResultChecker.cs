namespace Seabrook.Game.Level;

/// <summary>Decides after every turn whether the level is won, out of moves or goes on, and sees it to its end.</summary>
public sealed partial class LevelResultChecker : Behaviour, IController, IFlowController
{
    private const int PlayTimeGrain = 10;
    private const float JingleFadeSeconds = 1;

    public FinaleController finaleController = null!;
    public Label txtMove = null!;
    public UIIngameTopController uiIngameLeftPanel = null!;
    public PopUpLevelSuccess popUpLevelSuccess = null!;

    private readonly List<Node> collectingEffectObject = [];

    // A bundle's boosters can set off a turn that ends before the bundle's moves have reached the counter.
    private bool _areMovesOnTheirWay;

    /// <summary>The level has ended, so the drop has nothing more to settle.</summary>
    public static bool level_finish
    {
        get => World.State<State>().IsLevelFinished;
        set => World.State<State>().IsLevelFinished = value;
    }

    public static CURRENT_LEVEL_RESULT currentResult
    {
        get => World.State<State>().Result;
        set => World.State<State>().Result = value;
    }

    public LOGIC_SEQUENCE logicSequence => LOGIC_SEQUENCE.LEVEL_RESULT_CHECK;

    /// <summary>Pieces are still flying to their goal icons, and the result waits for them.</summary>
    public bool isLockResultPopUp => collectingEffectObject.Count > 0;

    /// <summary>This try has had its one ending: won, lost or given up.</summary>
    public bool HasEnded { get; private set; }

    private static IngameDataStorage Level => IngameDataStorage.Instance;

    private static HearthtaleGlobalDataStorage Session => HearthtaleGlobalDataStorage.Instance;

    public bool IsUndecided => !HasEnded && currentResult == CURRENT_LEVEL_RESULT.DEFAULT;

    public void Init()
    {
    }

    public void LevelStart() => Session.canShowInterstitialAD = false;

    public void LevelFinish() => level_finish = true;

    public void execute(ObserverData data)
    {
        if (!IsUndecided)
            return;

        if (Level.AreAllGoalsDone)
            Finale();
        else if (Level.moveCount.Value > 0)
            CompleteTurn();
        else if (!_areMovesOnTheirWay)
            MoveZero();
    }

    /// <summary>The board has no move left and cannot be shuffled into one. More moves would not help, so none are offered.</summary>
    public void ForceGameOverOnCantShuffle()
    {
        if (!IsUndecided)
            return;

        if (Level.AreAllGoalsDone)
            Finale();
        else
            ExecuteAfterLevelFail();
    }

    /// <summary>Ends the try for a player who gives up, unless it has been decided already. Whoever gets true sends the report.</summary>
    public bool TryGiveUp()
    {
        if (!IsUndecided)
            return false;

        HasEnded = true;
        return true;
    }

    public void AddCollectingEffect(Node go) => collectingEffectObject.Add(go);

    public void RemoveCollectingEffect(Node go)
    {
        if (!collectingEffectObject.Remove(go) || isLockResultPopUp || HasEnded)
            return;

        if (currentResult == CURRENT_LEVEL_RESULT.SUCCESS)
            LevelSuccess();
        else if (currentResult == CURRENT_LEVEL_RESULT.FAIL)
            AnnounceFailure();
    }

    internal static void TakeBoardAway(Action? onGone = null)
    {
        GameManager.Instance.currentState = IN_GAME_STATE.ENDING;
        var disappearance = BlockBoard.Instance.Node.Get<MapAppearAndDisAppearEffect>();
        if (onGone is not null)
            disappearance.ListenOnce(EventDispatcher.COMPLETE, onGone);
        disappearance.LevelFinish();
    }

    protected override void Start()
    {
        level_finish = false;
        currentResult = CURRENT_LEVEL_RESULT.DEFAULT;
        popUpLevelSuccess.Node.IsActive = false;
    }

    /// <summary>Seconds since the level began, rounded up to tens.</summary>
    private static int PlayTimeOf(LevelData level) =>
        ((int)MathF.Round(Time.RealTime - level.startTimeStamp) + PlayTimeGrain - 1) / PlayTimeGrain * PlayTimeGrain;

    private static void CompleteTurn() => GameManager.Instance.executeLogic(LOGIC_SEQUENCE.TURNCOMPLETE, default, needDelay: true);

    private static void ShowResult(string jingle)
    {
        currentResult = CURRENT_LEVEL_RESULT.END;
        Sounds.StopMusic(JingleFadeSeconds);
        Sounds.PlayMusic(jingle);
    }

    private sealed class State
    {
        public bool IsLevelFinished { get; set; }

        public CURRENT_LEVEL_RESULT Result { get; set; }
    }
}
