namespace AMGFramework;

/// <summary>Switches from scene to scene, one state step a frame, and restarts the game.</summary>
public sealed class SceneController : Behaviour
{
    private EnumSceneNames currentSceneName;
    private EnumSceneNames _nextSceneName;
    private Action<float>? onFinishToLoad;
    private SceneLoad? sceneLoadTask;
    private bool _isUnloading;
    private bool _sceneActivation = true;
    private bool isSwitching;
    private bool _isRestartPending;
    private bool _isAwaitingRestart;
    private bool _isStopping;
    private bool _isNoticeDue;
    private bool _isReloading;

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
    public static EnumSceneNames ThisSceneName => MainController?.currentSceneName ?? EnumSceneNames._0_Init;

    public static bool IsActivated => MainController is not null;

    public static bool IsSwitching => MainController?.isSwitching ?? false;

    /// <summary>True while the scene is still up but on its way out, for another scene or for a restart.</summary>
    public static bool IsLeaving(EnumSceneNames scene) =>
        MainController is { isSwitching: true } controller && (controller._isRestartPending || controller._nextSceneName != scene);

    /// <summary>True from a fatal error until the restart that its popup leads to.</summary>
    public static bool IsAwaitingRestart => MainController?._isAwaitingRestart ?? false;

    /// <summary>True from a notice after which the game closes: the scene stays as it is until then.</summary>
    public static bool IsStopping => MainController?._isStopping ?? false;

    /// <summary>Whether a notice holds the screen, so that no switch, wait or other popup may take it away.</summary>
    public static bool IsHeld => IsAwaitingRestart || IsStopping;

    /// <summary>Whether a switch asked for now would be made: none runs, and no notice holds the screen or is on its way to it.</summary>
    public static bool CanSwitch =>
        MainController is { isSwitching: false, _isAwaitingRestart: false, _isStopping: false, _isNoticeDue: false };

    public SceneState sceneState { get; private set; } = SceneState.Ready;

    private static SceneController? MainController
    {
        get => World.State<State>().MainController;
        set => World.State<State>().MainController = value;
    }

    /// <summary>Asks for a scene. Ignored while a switch runs, for the scene already shown, and while a notice holds the screen.</summary>
    /// <param name="onFinish">Told the load's progress, in this switch and every later one.</param>
    /// <param name="bSceneActivation">False to hold the loaded scene back until <see cref="ActivateScene"/>.</param>
    public static void SwitchScene(EnumSceneNames nextSceneName, Action<float>? onFinish = null, bool bSceneActivation = true)
    {
        if (!CanSwitch || MainController is not { } controller || controller.currentSceneName == nextSceneName)
        {
            return;
        }

        controller.isSwitching = true;
        controller._sceneActivation = bSceneActivation;
        controller._nextSceneName = nextSceneName;
        controller.onFinishToLoad = onFinish ?? controller.onFinishToLoad;
    }

    /// <summary>
    /// Loads the scene on screen afresh, as a switch to another would: ignored while a switch runs and while a notice holds the
    /// screen, and a fatal error that comes on the way restarts the game once the scene is up.
    /// </summary>
    public static void ReloadScene()
    {
        if (!CanSwitch || MainController is not { } controller)
            return;

        controller.isSwitching = controller._isReloading = true;
        controller._sceneActivation = true;
    }

    /// <summary>
    /// Keeps the scene and the popup on screen until the game restarts. After a fatal error nothing may lead on from where the
    /// player was: a late answer that switched scenes, or cleared the popups away, would take the error popup with it.
    /// </summary>
    public static void AwaitRestart() => MainController?._isAwaitingRestart = true;

    /// <summary>
    /// Keeps the scene and the popup on screen until the game closes, as after a fatal error: a scene that left would take the
    /// notice with it, and the player would play on with nothing kept.
    /// </summary>
    public static void StopAfterNotice() => MainController?._isStopping = true;

    /// <summary>
    /// Refuses every switch from a failure whose notice will hold the screen, until that notice is up: a scene asked for in between
    /// would open under it and never start. A switch already under way ends, and the notice waits for its scene.
    /// </summary>
    public static void HoldForNotice() => MainController?._isNoticeDue = true;

    public static void ActivateScene()
    {
        MainController?._sceneActivation = true;
        MainController?.sceneLoadTask?.AllowActivation = true;
    }

    /// <summary>Forgets the player and everything that is open, and goes back to the title screen.</summary>
    public static void ResetAndRestartGame()
    {
        MainController?._isAwaitingRestart = false;
        PopupManager.Instance.ClearAll(isRunEnding: true);
        BackButtonHandler.Instance.RemoveAllEvents();
        if (LeagueSystem.HasInstance)
            LeagueSystem.Instance.ForgetLeague();
        // The old scene stays up for a few frames, with no player behind it. The title screen ends the block.
        UILoadingBlocker.Instance.CancelGameEnterEffect();
        UILoadingBlocker.Instance.ShowLoadingBlocker(bHideLoadingAnimation: true);

        if (NetworkClient.HasInstance)
            NetworkClient.Instance.networkCore.ForgetCallers();
        if (GoogleMobileAdsManager.HasInstance)
            GoogleMobileAdsManager.Instance.ForgetCallers();
        DataManager.ResetUserInfo();
        DataManager.CurrentEnteredEpisodeType = EPISODE_TYPE.CAREER;
        foreach (var keeper in World.Current.Objects.All<DoNotDestroyObjects>().Where(keeper => !keeper.SurvivesRestart).ToArray())
        {
            EngineLog.Error(keeper.Node.Name);
            keeper.Node.DestroyNow();
        }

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
        _ => currentSceneName == _nextSceneName && !_isReloading ? SceneState.Run : SceneState.Reset,
    };

    protected override void OnDestroy() => MainController = null;

    private void OpenTitleAfresh()
    {
        // The save and the kept objects are gone by now: a scene not yet loaded would start without them, so the switch under
        // way goes to the title screen instead. A scene already loaded stays until its switch ends.
        if (isSwitching)
        {
            _isRestartPending = !TurnSwitchToTitle();
            return;
        }

        // A restart on the title screen has destroyed that screen's controller too, so there the scene is loaded again.
        if (currentSceneName == EnumSceneNames._1_Login)
            currentSceneName = EnumSceneNames._0_Init;
        SwitchScene(EnumSceneNames._1_Login);
    }

    private bool TurnSwitchToTitle()
    {
        switch (sceneState)
        {
            case SceneState.Run or SceneState.Reset:
                isSwitching = false;
                OpenTitleAfresh();
                return true;
            case SceneState.Preload:
            case SceneState.Load when sceneLoadTask is { IsDone: false }:
                currentSceneName = _nextSceneName = EnumSceneNames._1_Login;
                _sceneActivation = true;
                if (sceneState == SceneState.Load)
                    Preload();
                return true;
            default:
                return false;
        }
    }

    private SceneState Reset()
    {
        _isReloading = false;
        currentSceneName = _nextSceneName;
        return SceneState.Preload;
    }

    private SceneState Preload()
    {
        sceneLoadTask = Node.World.Scenes.Load(_nextSceneName.ToString());
        sceneLoadTask.AllowActivation = _sceneActivation;
        return SceneState.Load;
    }

    private SceneState Load()
    {
        if (sceneLoadTask is null)
            return SceneState.Load;

        onFinishToLoad?.Invoke(sceneLoadTask.Progress);
        return sceneLoadTask.IsDone ? SceneState.Unload : SceneState.Load;
    }

    /// <summary>Two idle frames: the runtime frees the old scene by itself, and forcing a collection would only stutter.</summary>
    private SceneState Unload()
    {
        _isUnloading = !_isUnloading;
        return _isUnloading ? SceneState.Unload : SceneState.Postload;
    }

    private SceneState Ready()
    {
        isSwitching = false;
        if (_isRestartPending)
        {
            _isRestartPending = false;
            OpenTitleAfresh();
        }

        // A fatal error that came while the switch ran has lost its popup with the old scene, and nothing else would restart.
        else if (_isAwaitingRestart && PopupManager.Instance.GetActivePopup() is not ErrorPopup)
        {
            ResetAndRestartGame();
        }

        return SceneState.Run;
    }

    private sealed class State
    {
        public SceneController? MainController { get; set; }
    }
}
