namespace Seabrook.Game.Framework;

/// <summary>Stops touches and the back key while the game waits, and hides the scene change on the way into a level.</summary>
/// <remarks>Shows and closes do not nest: one close ends any number of shows.</remarks>
public sealed partial class UILoadingBlocker : Singleton<UILoadingBlocker>
{
    /// <summary>The level-entry animation has played to its end.</summary>
    public bool IsGameStartEffectEnd;

    private Image goBlocker = null!;
    private Node goFX_LoadingText = null!;
    private Node goFX_Intro = null!;
    private Node goFX_Intro_hard = null!;
    private AnimationEventCallback? animationCallback;
    private Action? onEffectComplete;

    public bool IsShown => goBlocker.Node.IsActive;

    /// <param name="bHideLoadingAnimation">True to block unseen.</param>
    public void ShowLoadingBlocker(bool bHideLoadingAnimation)
    {
        // After a fatal error, or a save that failed, only its popup leads on, so no wait that began before may cover it.
        if (SceneController.IsHeld)
            return;

        goFX_LoadingText.IsActive = !bHideLoadingAnimation;
        goBlocker.Color = bHideLoadingAnimation ? Color.Clear : Color.White;
        goBlocker.Node.IsActive = true;
        BackButtonHandler.Instance.BlockBackButton(true);
    }

    public void CloseLoadingBlocker()
    {
        // The end of some other wait must not let taps through the curtain, where they would start the level a second time.
        if (IsEnterFX())
            return;

        goBlocker.Color = Color.White;
        goBlocker.Node.IsActive = false;
        BackButtonHandler.Instance.BlockBackButton(false);
    }

    /// <summary>Draws the curtain over the screen. It stays until the board scene calls <see cref="LetsLevelStart"/>.</summary>
    public void ShowGameEnterEffect()
    {
        if (SceneController.IsHeld)
            return;

        var intro = LuckyDip.ShowsHard(HearthtaleGlobalDataStorage.Instance.loadLevelData) ? goFX_Intro_hard : goFX_Intro;
        ShowLoadingBlocker(bHideLoadingAnimation: false);
        (IsGameStartEffectEnd, onEffectComplete) = (false, null);
        intro.IsActive = true;
        animationCallback = intro.Get<AnimationEventCallback>();
        animationCallback.onAnimationFinished = OnAnimationFinished;
    }

    /// <summary>Takes the curtain away from a level that will not start after all.</summary>
    public void CancelGameEnterEffect()
    {
        if (!IsEnterFX())
            return;

        onEffectComplete = null;
        goFX_Intro.IsActive = goFX_Intro_hard.IsActive = false;
        CloseLoadingBlocker();
    }

    /// <summary>
    /// Takes the curtain away for a notice that holds the screen. A board that waits behind it starts at once, now or as it asks: a
    /// notice over a board that never started would stand over an empty scene.
    /// </summary>
    public void LiftGameEnterEffect()
    {
        if (!IsEnterFX())
            return;

        var startLevel = onEffectComplete;
        CancelGameEnterEffect();
        IsGameStartEffectEnd = true;
        startLevel?.Invoke();
    }

    /// <summary>Calls back once the entry animation has finished, which it may have already.</summary>
    public void LetsLevelStart(Action effectCompleteCallback)
    {
        onEffectComplete = effectCompleteCallback;
        if (IsGameStartEffectEnd)
            CompleteStartEffect();
    }

    /// <summary>Whether the entry animation of a level, normal or hard, is on screen.</summary>
    public bool IsEnterFX() => goFX_Intro.IsActive || goFX_Intro_hard.IsActive;

    public void OnAnimationFinished()
    {
        animationCallback?.onAnimationFinished = null;
        IsGameStartEffectEnd = true;
        CompleteStartEffect();
    }

    public void CompleteStartEffect()
    {
        if (onEffectComplete is not { } startLevel)
            return;

        onEffectComplete = null;
        Dissolve(goFX_Intro, isHard: false);
        Dissolve(goFX_Intro_hard, isHard: true);
        CloseLoadingBlocker();
        startLevel();
    }

    protected override void Awake() => Node.With(Layout());
}
