/*
 * Runs the life of one episode window: it is made at the first opening, filled from the subclass's
 * progress and closed once the picked episode has loaded. The window calls SwitchEpisode with the
 * pick, and the subclass starts the load with OnEpisodeLoadDone as its callback. When the window
 * closes, onCloseNotify leads to EpisodeWindowClosed, which sends CLOSE to the listeners.
 */
namespace Seabrook.Game.Meta;

/// <summary>Opens one kind's episode window, and switches the lobby to the episode picked. It raises "close" with the window.</summary>
public abstract class UIEpisodeCoverFlowControllerBase(UIEpisodeContainerBase container, Template prefEpisodeSelectWindow) : EventDispatcher
{
    private UIEpisodeSelectWindow? uiEpisodeSelectWindow;

    protected abstract Enum_AppEvent_ButtonType ButtonType { get; }

    protected abstract EpisodeProgressContainerBase Progress { get; }

    public void OpenEpisodeWindow()
    {
        BackButtonHandler.Instance.ExecuteAll();
        uiEpisodeSelectWindow ??= CreateWindow();
        AppEventManager.AppEvent_BUTTON_CLICKED(ButtonType);
        uiEpisodeSelectWindow.OpenEpisodeSelectWindow(Progress.episodeProgressInfo, SwitchEpisode);
    }

    /// <summary>
    /// Does nothing before the window is made. Hiding it this way skips OnClose, so no CLOSE is
    /// sent and the lobby's objects are left as they are.
    /// </summary>
    public void SetActive(bool isActive) => uiEpisodeSelectWindow?.Node.IsActive = isActive;

    public abstract void SwitchEpisode(int episodeNo, int episodeSubNo, bool isUserSelected);

    public void OnEpisodeLoadDone()
    {
        // This must precede the return below, since a load can end with no window open and the
        // login scene has to go all the same.
        if (LoginScene.InstanceOrNull is { } login)
            FinishFirstLoad(login);
        if (uiEpisodeSelectWindow is not { Node.IsActive: true })
            return;

        // Closing brings the lobby's bars back, which must not come up over a prologue.
        uiEpisodeSelectWindow.OnClose();
        if (container.IsPerforming)
            UILobbyMain.Instance.HideObjects(isConfirmItem: false);
    }

    public void EpisodeWindowClosed() => DispatchEvent(CLOSE);

    protected virtual void FinishFirstLoad(LoginScene login) => login.Retire();

    private UIEpisodeSelectWindow CreateWindow()
    {
        var window = prefEpisodeSelectWindow.Instantiate(Node).Get<UIEpisodeSelectWindow>();
        window.Init();
        window.onCloseNotify = EpisodeWindowClosed;
        return window;
    }
}
