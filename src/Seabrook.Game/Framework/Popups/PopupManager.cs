namespace Seabrook.Game.Framework;

/// <summary>Keeps one popup current and a stack of those that wait for it, and dims the screen behind them.</summary>
public sealed class PopupManager
{
    private readonly TLog myLog = new(nameof(PopupManager), true);
    private readonly Stack<PopupBase> _popups = new();

    /// <summary>Popups that are playing out, whose closed action is still to run.</summary>
    private readonly List<PopupBase> _closing = [];
    private PopupBase? _currentPopup;

    public static PopupManager Instance => World.State<PopupManager>();

    /// <summary>True from the first popup shown until the last one has finished sliding out.</summary>
    public bool AreThereActivePopups { get; private set; }

    /// <summary>The popup on screen. One that went with its scene counts as none.</summary>
    public PopupBase? GetActivePopup() => _currentPopup.OrNull();

    /// <summary>Whether the popup is covered by the current one or queued behind it.</summary>
    public bool IsWaiting(PopupBase popup) => _popups.Contains(popup);

    /// <summary>Creates a popup, which covers the current one or waits until that has closed. Never one that holds the screen.</summary>
    public Node ShowPopup(
        Template popupTemplate,
        bool showAfterActiveIsClosed,
        bool showLighterBackground = false,
        bool readFromPool = false,
        Action<PopupBase>? runBeforePlayIn = null,
        bool showDarkBackground = true)
    {
        var library = PopupLibrary.Instance;
        if (showDarkBackground)
            library.ShowPopupBackground(showLighterBackground);
        AreThereActivePopups = true;

        var node = readFromPool ? popupTemplate.Spawn(Vector2.Zero, library.Node) : popupTemplate.Instantiate(library.Node);
        var popup = node.Get<PopupBase>();
        popup.PopupCreated();

        if ((showAfterActiveIsClosed || SceneController.IsHeld) && GetActivePopup() is not null)
            Enqueue(popup);
        else
            BringUp(popup, runBeforePlayIn);
        return node;
    }

    /// <summary>As the plain form, for a caller that goes on to give the popup its data.</summary>
    public T ShowPopup<T>(
        Template popupTemplate,
        bool showAfterActiveIsClosed,
        bool showLighterBackground = false,
        bool readFromPool = false,
        Action<PopupBase>? runBeforePlayIn = null,
        bool showDarkBackground = true)
        where T : PopupBase =>
        ShowPopup(popupTemplate, showAfterActiveIsClosed, showLighterBackground, readFromPool, runBeforePlayIn, showDarkBackground)
            .Get<T>();

    /// <summary>Shows popups one after the other, in the order given, once the current one has closed.</summary>
    public void ShowInTurn(params IReadOnlyList<Template> popupTemplates)
    {
        // Those that wait come up last first, so they are queued backwards.
        var shownAtOnce = GetActivePopup() is null ? 1 : 0;
        foreach (var template in popupTemplates.Take(shownAtOnce).Concat(popupTemplates.Skip(shownAtOnce).Reverse()))
            ShowPopup(template, showAfterActiveIsClosed: true);
    }

    public void ClosePopup(PopupBase? popup)
    {
        Sounds.Play(DefineValues.SFX_PopupClose);
        if (popup is not null && popup == GetActivePopup())
            KillPopup(popup);
        else
            myLog.LogError("Can't close popup! Not latest popup.");
    }

    /// <summary>Plays the popup out and then destroys it. It stops being current at once.</summary>
    public void KillPopup(PopupBase popup)
    {
        var exit = popup.PlayPopupOutAnimation();
        _currentPopup = null;
        _closing.Add(popup);
        exit.OnComplete(() => FinishClosing(popup));
    }

    /// <summary>Destroys every popup without animation, sound or closed action. One that holds the screen stays.</summary>
    /// <param name="isRunEnding">
    /// Whether the run is ending, for a restart or a fatal notice: then popups playing out are destroyed too, before their closed action
    /// goes on with a screen that is being left.
    /// </param>
    public void ClearAll(bool isRunEnding = false)
    {
        if (isRunEnding)
        {
            foreach (var closing in _closing)
                closing.Node.Destroy();
            _closing.Clear();
        }

        if (SceneController.IsHeld)
        {
            ClearStackWithoutAnimation();
            return;
        }

        DestroyWaiting();
        PopupLibrary.InstanceOrNull?.HidePopupBackground();
        GetActivePopup()?.Node.Destroy();
        Reset();
    }

    /// <summary>Destroys the waiting popups and keeps the current one.</summary>
    public void ClearStackWithoutAnimation()
    {
        DestroyWaiting();
        RelaxIfNoneIsCurrent();
    }

    /// <summary>Forgets every popup without destroying it.</summary>
    public void Reset()
    {
        _currentPopup = null;
        _popups.Clear();
        AreThereActivePopups = false;
    }

    // Many popups start out in the middle of the screen, where one whose turn has not come would lie over the others.
    private static void Conceal(PopupBase popup)
    {
        popup.Node.Opacity = 0;
        popup.Node.TakesInput = false;
    }

    private void Enqueue(PopupBase popup)
    {
        Conceal(popup);
        _popups.Push(popup);
    }

    private void BringUp(PopupBase popup, Action<PopupBase>? runBeforePlayIn)
    {
        var coveredExit = CoverCurrent();
        Sounds.Play(DefineValues.SFX_PopupOpen);
        _currentPopup = popup;
        runBeforePlayIn?.Invoke(popup);

        if (coveredExit is null)
        {
            PlayCurrentIn();
            return;
        }

        Conceal(popup);
        coveredExit.OnComplete(PlayCurrentIn);
    }

    /// <summary>Puts the current popup on the stack, and returns its exit unless it left at once.</summary>
    private Sequence? CoverCurrent()
    {
        if (GetActivePopup() is not { } covered)
            return null;

        _popups.Push(covered);
        if (covered.FrameCreated != Time.Frame)
            return covered.PlayPopupOutAnimation();

        covered.PlayPopupOutFast();
        Conceal(covered);
        return null;
    }

    private void PlayCurrentIn()
    {
        if (GetActivePopup() is not { } popup)
            return;

        popup.Node.Opacity = 1;
        popup.Node.TakesInput = true;
        popup.PlayPopupInAnimation();
    }

    private void FinishClosing(PopupBase popup)
    {
        if (!_closing.Remove(popup))
            return;

        RelaxIfNoneIsCurrent();
        popup.OnPopupClosed();
        popup.Node.Destroy();

        while (GetActivePopup() is null && _popups.TryPop(out var next))
        {
            if (next.IsDestroyed)
                continue;

            _currentPopup = next;
            PopupLibrary.InstanceOrNull?.ShowPopupBackground();
            PlayCurrentIn();
        }
    }

    private void RelaxIfNoneIsCurrent()
    {
        if (GetActivePopup() is not null)
            return;

        AreThereActivePopups = _popups.Any(popup => popup.IsAlive());
        PopupLibrary.InstanceOrNull?.HidePopupBackground();
    }

    private void DestroyWaiting()
    {
        while (_popups.TryPop(out var popup))
            popup.OrNull()?.Node.Destroy();
    }
}
