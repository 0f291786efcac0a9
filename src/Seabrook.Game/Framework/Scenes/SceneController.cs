namespace AMGFramework;

/// <summary>Switches from scene to scene, one state step a frame, and restarts the game.</summary>
public sealed class SceneController : Behaviour
{
    private EnumSceneNames _currentSceneName;
    private EnumSceneNames _nextSceneName;
    private Action<float>? _onFinishToLoad;
    private SceneLoad? _sceneLoadTask;
    private bool _isUnloading;
    private bool _sceneActivation = true;
    private bool _isSwitching;
    private bool _isRestartPending;

    public enum SceneState
    {
        Reset,
        Preload,
        Load,
        Unload,
        Postload,
        Ready,
        Run,

        /// <summary>Not a state: how many there are.</summary>
        Count,
    }

    /// <summary>The scene on screen or, from the first step of a switch, on its way.</summary>
    public static EnumSceneNames ThisSceneName => MainController?._currentSceneName ?? EnumSceneNames._0_Init;

    public static bool IsActivated => MainController is not null;

    public static bool IsSwitching => MainController?._isSwitching ?? false;

    public SceneState sceneState { get; private set; } = SceneState.Ready;

    private static SceneController? MainController
    {
        get => World.State<State>().MainController;
        set => World.State<State>().MainController = value;
    }

    /// <summary>Asks for a scene. Ignored while a switch runs, and for the scene already shown.</summary>
    /// <param name="onFinish">Told the load's progress, in this switch and every later one.</param>
    /// <param name="bSceneActivation">False to hold the loaded scene back until <see cref="ActivateScene"/>.</param>
    public static void SwitchScene(EnumSceneNames nextSceneName, Action<float>? onFinish = null, bool bSceneActivation = true)
    {
        if (MainController is not { _isSwitching: false } controller || controller._currentSceneName == nextSceneName)
            return;

        controller._isSwitching = true;
        controller._sceneActivation = bSceneActivation;
        controller._nextSceneName = nextSceneName;
        controller._onFinishToLoad = onFinish ?? controller._onFinishToLoad;
    }

    public static void ActivateScene()
    {
        MainController?._sceneActivation = true;
        MainController?._sceneLoadTask?.AllowActivation = true;
    }

    /// <summary>Forgets the player and everything that is open, and goes back to the title screen.</summary>
    public static void ResetAndRestartGame()
    {
        AssetBundleDataManager.Instance.ClearAll();
        PopupManager.Instance.ClearAll();
        BackButtonHandler.Instance.RemoveAllEvents();
        if (UILoadingBlocker.HasInstance)
            UILoadingBlocker.Instance.CancelGameEnterEffect();
        if (LeagueSystem.HasInstance)
            LeagueSystem.Instance.ForgetLeague();
        DataManager.ResetUserInfo();
        DataManager.CurrentEnteredEpisodeType = EPISODE_TYPE.CAREER;
        foreach (var keeper in World.Current.Objects.All<DoNotDestroyObjects>().Where(keeper => !keeper.SurvivesRestart).ToArray())
        {
            EngineLog.Error(keeper.Node.Name);
            keeper.Node.DestroyNow();
        }

        // The save is gone by now, so a switch under way must not be the last one.
        MainController?._isRestartPending = IsSwitching;
        MainController?.OpenTitleAfresh();
    }

    protected override void Awake()
    {
        MainController = this;

        // The log stays quiet from here until the next tagged logger is made.
        EngineLog.Enabled = false;
    }

    protected override void Update() => sceneState = sceneState switch
    {
        SceneState.Reset => Reset(),
        SceneState.Preload => Preload(),
        SceneState.Load => Load(),
        SceneState.Unload => Unload(),
        SceneState.Postload => SceneState.Ready,
        SceneState.Ready => Ready(),
        _ => _currentSceneName == _nextSceneName ? SceneState.Run : SceneState.Reset,
    };

    protected override void OnDestroy() => MainController = null;

    private void OpenTitleAfresh()
    {
        // A restart on the title screen has destroyed that screen's controller too, so there the scene is loaded again.
        if (!_isSwitching && _currentSceneName == EnumSceneNames._1_Login)
            _currentSceneName = EnumSceneNames._0_Init;
        SwitchScene(EnumSceneNames._1_Login);
    }

    private SceneState Reset()
    {
        _currentSceneName = _nextSceneName;
        return SceneState.Preload;
    }

    private SceneState Preload()
    {
        _sceneLoadTask = Node.World.Scenes.Load(_nextSceneName.ToString());
        _sceneLoadTask.AllowActivation = _sceneActivation;
        return SceneState.Load;
    }

    private SceneState Load()
    {
        if (_sceneLoadTask is null)
            return SceneState.Load;

        _onFinishToLoad?.Invoke(_sceneLoadTask.Progress);
        return _sceneLoadTask.IsDone ? SceneState.Unload : SceneState.Load;
    }

    /// <summary>Two idle frames: the runtime frees the old scene by itself, and forcing a collection would only stutter.</summary>
    private SceneState Unload()
    {
        _isUnloading = !_isUnloading;
        return _isUnloading ? SceneState.Unload : SceneState.Postload;
    }

    private SceneState Ready()
    {
        _isSwitching = false;
        if (_isRestartPending)
        {
            _isRestartPending = false;
            OpenTitleAfresh();
        }

        return SceneState.Run;
    }

    private sealed class State
    {
        public SceneController? MainController { get; set; }
    }
}
