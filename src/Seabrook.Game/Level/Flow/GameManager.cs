/*
 * Holds the scene's controllers in three registers, by type, by turn step and by frame tick, and
 * passes calls on to them. Awake fills the registers from refControllers and then runs each Init.
 * Update serves the ticking controllers, executeLogic routes a step at once or after a short
 * delay, and LevelFinish closes the level down. The opening callbacks move currentState on, and
 * together with IsLevelFinish it decides whether a pause may open.
 */
namespace Seabrook.Game.Level;

/// <summary>Drives a level: starts and finishes the scene's controllers and hands each step of a turn to the one that serves it.</summary>
public sealed partial class GameManager : Behaviour
{
    public const float BoardTimeScale = 1.2f;

    private const float BoardFixedStep = 0.0167f;
    private const float StepDelay = 0.02f;

    public List<Node> refControllers = [];
    public LevelDataParser levelDataParser = null!;
    public UIIngameMain uiMain = null!;
    public UIIngameTopController uiLeftPanel = null!;
    public UIHardItemTutorialView hardItemTutorialView = null!;
    public Label txtMove = null!;
    public Image ingmaeBG = null!;

    /// <summary>
    /// Enumerates in the order of refControllers, so Init, LevelStart and LevelFinish reach the
    /// controllers in that order.
    /// </summary>
    private readonly OrderedDictionary<Type, IController> allControllersByType = [];
    private readonly Dictionary<LOGIC_SEQUENCE, IFlowController> flowControllers = [];
    private readonly List<IUpdateController> updateControllers = [];
    private UIIngameLeagueSlide? ingameLeagueSlide;

    /// <summary>The driver of the board scene that was loaded last.</summary>
    public static GameManager Instance => World.State<State>().Driver ?? throw new InvalidOperationException("No level has been opened.");

    public static GameManager instance => Instance;

    public static GameManager ME => Instance;

    public IN_GAME_STATE currentState { get; set; }

    public bool IsLevelFinish { get; private set; }

    /// <summary>The board is waiting for the player's next move.</summary>
    public bool IsAwaitingMove => TurnCompleteController.IS_TURN_COMPLETE && currentState == IN_GAME_STATE.PLAYING;

    /// <summary>
    /// Looks up the exact runtime class that Register stored, so asking by an interface or base
    /// class throws KeyNotFoundException.
    /// </summary>
    public T getController<T>()
        where T : IController => (T)allControllersByType[typeof(T)];

    public void executeLogic(LOGIC_SEQUENCE seq, ObserverData flowData, bool needDelay)
    {
        if (needDelay)
            ExecuteAfterDelay(seq, flowData);
        else
            ExecuteController(seq, flowData);
    }

    /// <summary>
    /// A step with no registered controller throws, after the level's current result is logged.
    /// </summary>
    public void ExecuteController(LOGIC_SEQUENCE seq, ObserverData flowData)
    {
        if (!flowControllers.TryGetValue(seq, out var controller))
        {
            EngineLog.Error($"레벨 상태:{LevelResultChecker.currentResult}");
            throw new InvalidDataException($"로직 에러: {seq}이 로직 리스트에 없습니다.");
        }

        controller.execute(flowData);
    }

    public void BtnPause()
    {
        if (IsAwaitingMove && getController<InputController>().CurrentState == INPUT_STATE.DEFAULT)
            PopupManager.Instance.ShowPopup(PopupLibrary.Instance.IngameOptionPopUp, showAfterActiveIsClosed: false);
    }

    /// <summary>
    /// Adds none of the listeners that RunStartItems does, so this call sets up no tutorial check.
    /// </summary>
    public void RunBoosterFromBundleMove() => getController<StartItemController>().Run();

    public void ShowUI() => uiMain.ShowAni();

    public void LevelFinish(GAME_FINISH_TYPE finishType)
    {
        foreach (var controller in allControllersByType.Values)
            controller.LevelFinish();
        BlockFactory.Instance.LevelFinish();
        uiMain.LevelFinish();
        IsLevelFinish = true;

        // A restart reloads the board scene by itself.
        if (finishType != GAME_FINISH_TYPE.RESTART)
            SceneController.SwitchScene(EnumSceneNames._2_Lobby);
    }

    protected override void Awake()
    {
        World.State<State>().Driver = this;
        foreach (var carrier in refControllers)
            Register(carrier);
        // Registration ends before the first Init, so an Init can reach any registered controller
        // through getController.
        foreach (var controller in allControllersByType.Values)
            controller.Init();

        Time.FixedDelta = BoardFixedStep;
        Time.Scale = BoardTimeScale;
        ingameLeagueSlide = Node.World.Objects.Find<UIIngameLeagueSlide>(includeInactive: true);
    }

    protected override void Update()
    {
        foreach (var controller in updateControllers)
            controller.OnUpdate();
    }

    /// <summary>
    /// hasFocus is not read: losing and regaining focus both ask for a pause, and a popup still
    /// open stops the second request.
    /// </summary>
    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!PopupManager.Instance.AreThereActivePopups && !IsLevelFinish)
            BtnPause();
    }

    /// <summary>
    /// One carrier may fill several roles, and a role it lacks is skipped. Add throws on a second
    /// controller of the same type or logicSequence, so a duplicate in the scene breaks off Awake.
    /// </summary>
    private void Register(Node carrier)
    {
        if (carrier.Find<IController>() is { } controller)
            allControllersByType.Add(controller.GetType(), controller);
        if (carrier.Find<IFlowController>() is { } flow)
            flowControllers.Add(flow.logicSequence, flow);
        if (carrier.Find<IUpdateController>() is { } ticking)
            updateControllers.Add(ticking);
    }

    private void ExecuteAfterDelay(LOGIC_SEQUENCE seq, ObserverData flowData) => After(StepDelay, () => ExecuteController(seq, flowData));

    /// <summary>
    /// Each board scene's Awake overwrites Driver, and until the first one does, Instance throws.
    /// </summary>
    private sealed class State
    {
        public GameManager? Driver { get; set; }
    }
}
