namespace Seabrook.Game.Meta;

/// <summary>Shows one kind of episode in the lobby: loads it, builds its slots' panels, and decides which can be furnished.</summary>
public abstract partial class UIEpisodeContainerBase(EpisodeStage stage, EPISODE_TYPE kind) : Behaviour
{
    private const int MostPlaceableSlots = 3;

    /// <summary>The ids of the slots that can be furnished now, the most pressing first.</summary>
    protected readonly List<int> slotPriority = [];

    /// <summary>The panels in drawing order.</summary>
    protected List<UIEpisodeSlotItem> mySlotList = [];

    private UISlotItemSelectWindow? slotSelectWindow;
    private string currentEpisodeAssetBundleName = "";

    public EpisodeData? episodeData { get; private set; }

    public IReadOnlyList<UIEpisodeSlotItem> Panels => mySlotList;

    /// <summary>A cutscene or the clear effect has the screen, and will bring the lobby's bars back itself.</summary>
    public bool IsPerforming => stage.uiCutscene.IsPlaying || stage.episodeClearEffect.IsPlaying;

    protected EpisodeStage Stage => stage;

    protected abstract EpisodeProgressContainerBase Progress { get; }

    /// <summary>Where the placeable slots' icons go; without it they stay by their slots.</summary>
    protected virtual DeleVec3ReturnType? IconPlacement => null;

    /// <summary>The first empty slot of each unlock group, lowest group first. A demolition at the head must be done alone.</summary>
    public static List<int> FindPlaceableSlots(IEnumerable<DecorationItemSlot> slots)
    {
        var offered = slots
            .Where(slot => slot is { CurrnetSelectedItemIdx: < 0, priority_1: >= 0 })
            .OrderBy(slot => slot.priority_1)
            .ThenBy(slot => slot.priority_2)
            .DistinctBy(slot => slot.priority_1)
            .ToList();
        var count = offered is [var first, ..] && first.IsDemolitionSlot() ? 1 : MostPlaceableSlots;
        return [.. offered.Take(count).Select(slot => slot.slotID)];
    }

    /// <param name="isUserSwitch">The player chose the episode in the episode window.</param>
    public virtual void LoadEpsodeData(EpisodeData epData, UISlotItemSelectWindow selectWindow, Action? onLoadDone, bool isUserSwitch)
    {
        slotSelectWindow = selectWindow;
        ClearAllData();
        episodeData = epData;
        Progress.SetCurrentEpisodeData(epData);
        ShowRoom(epData.spriteMainBG);
        stage.bluePrintEffect.SetImage(epData.blutprintImg);
        stage.bluePrintEffect.SetRoom(epData);

        UpdateSlotPriority();
        Welcome(epData);
        GenerateSlots(epData.listDecorationSlots, selectWindow);
        CheckScreenShotButtonActive();
        if (Progress.IsAbleToPlayEpilogueCutscene())
            PlayEpilogueEffect(fromLoad: true);

        if (isUserSwitch && !stage.uiCutscene.IsPlaying && Progress.IsThisEpisodeCleared())
            PlayClearEffect(ShowBars);
        else if (isUserSwitch)
            UILoadingBlocker.Instance.CloseLoadingBlocker();
        onLoadDone?.Invoke();
    }

    public virtual void OnProgress(float fProgress)
    {
    }

    public void ClearAllData()
    {
        stage.View.ClearSlots();
        slotPriority.Clear();
        episodeData = null;
        ShowRoom(null);
    }

    public virtual void UpdateSlotPriority()
    {
        TutorialManager.Instance.MoveNextStep(Enum_TutorialCode.FirstSlot);
        slotPriority.Clear();
        slotPriority.AddRange(FindPlaceableSlots(episodeData?.listDecorationSlots ?? []));
    }

    public virtual void GenerateSlots(List<DecorationItemSlot> listSlots, UISlotItemSelectWindow selectWindow)
    {
        mySlotList = [];
        foreach (var slot in listSlots.OrderBy(slot => slot.layerPriority))
        {
            var panel = UIEpisodeSlotItem.Template.Create(stage.View.Node);
            panel.Init(
                slot, selectWindow, stage.uiCutscene, SlotSelected, mySlotList.Count, AbleToBePlaced, ConfirmSlotItem,
                OnCancelSlotItemSelect, isSpecial: kind == EPISODE_TYPE.SPECIAL, IconPlacement);
            mySlotList.Add(panel);
        }

        stage.View.SetMySlotList(mySlotList);
        foreach (var cover in stage.epClearEffectObjects)
            cover.BringToFront();
    }

    public bool AbleToBePlaced(int nItemID) => slotPriority.Contains(nItemID);

    /// <summary>A tap on a panel. While any slot is being furnished, it only calls that off.</summary>
    public void SlotSelected(int nSlotIdx)
    {
        if (CallOffFurnishing())
            return;

        if (mySlotList.ElementAtOrDefault(nSlotIdx) is not { } tapped)
            return;

        tapped.ClickCurrentState();
        foreach (var panel in mySlotList.Where(panel => panel != tapped))
            panel.SetSlotAsDefaultState(setDisable: true);
    }

    /// <summary>Runs when a choice has been recorded and, for a first placement, again when the slot's cutscene has closed.</summary>
    public void ConfirmSlotItem()
    {
        UpdateSlotPriority();

        // Another slot may have been taken up while this one's cutscene was closing. Put at rest with its chooser left open, it
        // would take the chooser's tick as a choice of what it already holds, and the bars would never come back.
        CallOffFurnishing();
        if (Progress.IsAbleToPlayEpilogueCutscene())
            PlayEpilogueEffect(fromLoad: false);
    }

    public void OnCancelSlotItemSelect() => OnCloseEpisodeSelectWindow(false);

    /// <summary>Puts every panel at rest, and tells whether one was being furnished.</summary>
    public bool SetAsDefaultStateIfThereIsSelectedSlot(int nSlotIdx)
    {
        var wasFurnishing = mySlotList.Exists(panel => panel.IsNowSelected());
        foreach (var panel in mySlotList)
            panel.SetSlotAsDefaultState(setDisable: false);
        return wasFurnishing;
    }

    /// <summary>Puts every panel at rest; if one was being furnished, also closes the chooser and brings the bars back.</summary>
    /// <returns>Whether a panel was being furnished.</returns>
    private bool CallOffFurnishing()
    {
        if (!SetAsDefaultStateIfThereIsSelectedSlot(UIEpisodeSlotItem.NoIndex))
            return false;

        slotSelectWindow?.Close(isConfirm: false);

        // A cutscene or the clear effect brings the bars back as it ends.
        if (!IsPerforming)
            ShowBars();
        return true;
    }

    /// <param name="p">Whether the chooser closed on a confirmation.</param>
    public void OnCloseEpisodeSelectWindow(object p)
    {
        if (DataManager.CurrentEnteredEpisodeType != kind)
            return;

        if (p is false)
            SetAsDefaultStateIfThereIsSelectedSlot(UIEpisodeSlotItem.NoIndex);
        else
            ShowOfferedIcons();
    }

    // The other icons are hidden while a piece is chosen. A choice that records nothing new, or that the server turns down, never
    // reaches ConfirmSlotItem, which would bring them back, so they come back as the chooser closes on it.
    private void ShowOfferedIcons()
    {
        foreach (var panel in mySlotList.Where(panel => panel.currentState == EnumEpisodeSlotState.IconActivated))
            panel.ShowHideObjectIcon(hide: false);
    }

    public virtual void OnClickBackground() => BackButtonHandler.Instance.ExecuteAll();

    public void CheckScreenShotButtonActive() =>
        UITopUIGroupInfo.Instance.setCaptureButtonActive(Progress.CurrentEpisodeProgressInfo.IsClear());

    protected static void ShowBars() => UILobbyMain.Instance.ShowObjects(isFirstInLobby: false);

    protected override void Start() => SignalManager<object>.AddListener(SignalTypes.CLOSE_SLOT_WINDOW, OnCloseEpisodeSelectWindow);

    protected override void OnDestroy() => SignalManager<object>.RemoveListener(SignalTypes.CLOSE_SLOT_WINDOW, OnCloseEpisodeSelectWindow);

    /// <summary>Fetches an episode's bundle and shows it. Without a bundle the player is told, and the load never completes.</summary>
    protected void LoadBundle(string name, int episodeCode, UISlotItemSelectWindow selectWindow, Action? onLoadDone, bool isUserSwitch)
    {
        AssetBundleDataManager.Instance.GetAssetBundle(name, OnProgress, OnArrival, episodeCode);

        void OnArrival(AssetBundle? bundle)
        {
            // A room that arrives for a lobby on its way out is not shown: a restart has already taken the lobby's bars away.
            if (IsDestroyed || SceneController.IsLeaving(EnumSceneNames._2_Lobby))
                return;

            if (bundle?.LoadEpisode() is not { } episode)
            {
                UILoadingBlocker.Instance.CloseLoadingBlocker();
                PopUpConnectionLost.Show();
                return;
            }

            if (currentEpisodeAssetBundleName.Length > 0 && currentEpisodeAssetBundleName != name)
                AssetBundleDataManager.Instance.UnloadAssetBundle(currentEpisodeAssetBundleName);
            currentEpisodeAssetBundleName = name;
            LoadEpsodeData(episode, selectWindow, onLoadDone, isUserSwitch);
        }
    }

    private void ShowRoom(string? spriteName)
    {
        stage.mainBG.SpriteName = spriteName;
        stage.mainBG.Enabled = stage.mainBG.Sprite is not null;
    }
}
