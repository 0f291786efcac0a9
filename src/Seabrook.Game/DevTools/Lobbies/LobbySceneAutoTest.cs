/*
 * Runs a cut-down lobby on the developer screen. Start shows the player's current level, requests
 * its record, refreshes the lives and offers the starter pack if the conditions hold. The reply
 * goes to the level cache and opens nothing by itself. Play leads to the level start popup, by way
 * of the bonus life popup when the life system refuses a start.
 */
namespace Seabrook.Game.DevTools;

/// <summary>A lobby without a room: the current level, the starter pack, the episode window and the auto-test panel.</summary>
public sealed class LobbySceneAutoTest : Behaviour
{
    private const int LastLevelWithoutStarterPack = 23;
    private const int TriesThatEndTheOffer = 2;

    public static readonly Template Template = Template.Of<LobbySceneAutoTest>(lobby => DevKit.Screen(Ui.Row(gap: 80,
        DevKit.Panel(Ui.Column(gap: 12,
            DevKit.Text("Current level"),
            Theme.Number(size: 80).As(out lobby.playLevelNo),
            DevKit.Button("Play", lobby.OnLevelStart, width: 330, Hue.Leaf),
            DevKit.Button("Episodes", lobby.OnOpenEpisodeSelect, width: 330))),
        AutoTestPanel.Template.Build())));

    private Label playLevelNo = null!;
    /// <summary>
    /// Null until the episode window is first asked for.
    /// </summary>
    private UIEpisodeSelectWindow? uiEpisodeSelectWindow;

    private static PopupLibrary Library => PopupLibrary.Instance;

    public void PrepareLevelData() => LoadGameData(DataManager.UserInfo.GetCurrentGameLevel());

    public void LoadGameData(int level) =>
        DevelopmentLevels.Fetch(DevelopmentLevels.AutoTestLobbyPath, level, sandbox: false, OnLoadComplete);

    /// <summary>
    /// A failed reply is logged and leaves the cache untouched.
    /// </summary>
    public void OnLoadComplete(WebRequest request, WebResponse response) => DevelopmentLevels.Cache(response);

    /// <summary>
    /// Needs statistics, no purchase of the pack, fewer than two tries this session and a last
    /// closing on another day number. Beyond that, the player must have bought moves or be past
    /// level 23: at level 24 the offer can appear without such a purchase, at level 23 it cannot.
    /// </summary>
    public bool CanPopUpStartPackPopUp() =>
        DataManager.StatisticInfo is { boughtStartPack: not 1, level_try_all_count_this_session: < TriesThatEndTheOffer } statistics
        && statistics.starter_back_last_close_day != Time.LocalNow.Day
        && (statistics.boughtMove == 1 || DataManager.MyInfo.current_game_level > LastLevelWithoutStarterPack);

    public void CheckStartPackPopUp()
    {
        if (CanPopUpStartPackPopUp())
            PopupManager.Instance.ShowPopup(Library.PopUpStaterPack, showAfterActiveIsClosed: false);
    }

    public void OnLevelStart()
    {
        EngineLog.Info("Level start");
        BackButtonHandler.Instance.ExecuteAll();
        // When no start is allowed, the level start popup is handed over as the closing action, so
        // it waits for the bonus life popup to close.
        if (LifeSystem.Instance.IsAbleToStartGame())
            ShowLevelStart();
        else
            PopupManager.Instance
                .ShowPopup<DefaultPopup>(Library.BonusLifePopup, showAfterActiveIsClosed: true)
                .SetPopupClosedAction(ShowLevelStart);
    }

    public void OnOpenEpisodeSelect()
    {
        // The window is built and initialised once, then reused; Init has to run before the first
        // opening.
        if (uiEpisodeSelectWindow is null)
        {
            uiEpisodeSelectWindow = UIEpisodeSelectWindow.Template.Create(Node);
            uiEpisodeSelectWindow.Node.Stretched().Sorted(LobbyOrder.EpisodeWindow);
            uiEpisodeSelectWindow.Init();
        }

        EngineLog.Info("OnOpenEpisodeSelect");
        // The window gets the current progress at each opening, since it outlives a single visit.
        uiEpisodeSelectWindow.OpenEpisodeSelectWindow(DataManager.EpisodeProgress.episodeProgressInfo, SwitchEpisode);
    }

    /// <summary>There is no room here to change.</summary>
    public void SwitchEpisode(int episodeNo, int episodeSubNo, bool isUserSelected)
    {
    }

    public void OnEpisodeLoadDone()
    {
        LoginScene.InstanceOrNull?.Retire();
        // A window that was never made, or is not showing, needs no closing.
        if (uiEpisodeSelectWindow.OrNull() is { Node.IsActive: true } window)
            window.OnClose();
    }

    protected override void Start()
    {
        BackButtonHandler.Instance.StartBackButtonEvent();
        playLevelNo.SetNumber(DataManager.UserInfo.GetCurrentGameLevel());
        // Requested now so that the record can be in the cache by the time the player presses
        // Play; the rest of Start does not wait for it.
        PrepareLevelData();
        LifeSystem.Instance.UpdateLifeInfo();
        LobbyMusic.Play(isSpecial: false);
        CheckStartPackPopUp();
    }

    private static void ShowLevelStart() => PopupManager.Instance.ShowPopup(Library.LevelStartPopup, showAfterActiveIsClosed: true);
}
