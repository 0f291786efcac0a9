namespace Seabrook.Game.Meta;

/// <summary>Runs the lobby: shows the room, greets the player with whatever is due, and leads into the next level.</summary>
public sealed partial class LobbyScene : SceneInstance<LobbyScene>
{
    private const int InterstitialsPerStarterPack = 3;
    private const float HudLeavingSeconds = 0.6f;
    private const float DayCheckSeconds = 1;

    public Label playLevelNo = null!;

    private readonly TLog _myLog = new(nameof(LobbyScene));
    private bool _isGreeted;

    public required UIEpisodeDataContainer episodeDataContainer { get; init; }

    public required UISpecialEpisodeDataContainer specialEpisodeDataContainer { get; init; }

    public required EpisodeScreenShotCapture screenShotCapture { get; init; }

    public required UISlotItemSelectWindow uiSlotItemSelectWindow { get; init; }

    public required UIEpisodeWindowBroker UiEpisodeWindowBroker { get; init; }

    public required InitialPopUpSequenceController initialPopUpSequence { get; init; }

    /// <summary>An episode window to close once the next room has loaded.</summary>
    public UIEpisodeSelectWindow? uiEpisodeSelectWindow { get; set; }

    private static bool IsInCareer => DataManager.CurrentEnteredEpisodeType == EPISODE_TYPE.CAREER;

    /// <summary>Shows the current episode of the kind that the player has entered.</summary>
    public void SwitchEpisode()
    {
        var progress = DataManager.EnteredEpisodeProgress;
        var (number, subNumber) = (progress.currentEpisodeNo, progress.currentEpisodeSubNo);
        var kind = DataManager.CurrentEnteredEpisodeType = IsInCareer ? EPISODE_TYPE.CAREER : EPISODE_TYPE.SPECIAL;

        // Before the load: a new tune silences all else, and a room that is in memory starts its own sounds at once.
        LobbyMusic.Play(isSpecial: !IsInCareer);
        if (IsInCareer)
            episodeDataContainer.LoadEpisodeData(number, subNumber, uiSlotItemSelectWindow, OnEpisodeLoadDone, false);
        else
            specialEpisodeDataContainer.LoadEpsodeData(number, subNumber, uiSlotItemSelectWindow, OnEpisodeLoadDone, false);

        NetworkMessageFunctions.Net_SwitchEpisode(GlobalFunctions.GetEpisodeCode(number, subNumber), kind);
        UILobbyMain.Instance.SetLobbyButton(isSpecial: !IsInCareer);
    }

    public void OnEpisodeLoadDone()
    {
        if (LoginScene.InstanceOrNull is { } login)
        {
            EpisodeAssetManager.CheckAndDownloadLatterEpisodes(DataManager.EpisodeProgress.lastEpisodeCode);
            login.Retire();
        }

        if (uiEpisodeSelectWindow.OrNull() is { Node.IsActive: true } window)
            window.OnClose();
    }

    public void OnOpenEpisodes() => UiEpisodeWindowBroker.OnEpisodeWindowOpen();

    public void OnOpenPeriodEpisodes() => UiEpisodeWindowBroker.OnPeriodEpisodeWindowOpen();

    public void OnLeaveSpecialEpisode()
    {
        DataManager.CurrentEnteredEpisodeType = EPISODE_TYPE.CAREER;
        SwitchEpisode();
    }

    /// <param name="onComplete">Runs once the ad is dismissed, or at once when there is none to show.</param>
    public void ShowInterstitialAD(Action onComplete)
    {
        var storage = HearthtaleGlobalDataStorage.Instance;
        if (!storage.canShowInterstitialAD || GlobalFunctions.IsOffline)
        {
            onComplete();
            return;
        }

        if (++storage.interstitialShowCount % InterstitialsPerStarterPack == 0)
            DataManager.StatisticInfo.forceOpenStarterPackPopup = true;
        InterstitialAdCall.Run(onComplete);
        VexlorAnalyticsManagerWrapper.Instance.LogInterstitialAdsImpression(Enum_AD_Type.Clear_Count);
        AppEventManager.AppEvent_INTERSTITAL_AD_WATCHING_STARTED(Enum_AD_Type.Clear_Count);
    }

    public void AllInitialPopUpClosed()
    {
        _isGreeted = true;
        LeagueSystem.Instance.EnterLobby(IsAbleToShowLeagueReward);
        if (!DataManager.IsFirstLobbyOnThisSession)
        {
            CheckSalePopup();
            return;
        }

        DataManager.IsFirstLobbyOnThisSession = false;
        CheckMyMaxEpisode();
    }

    /// <summary>Opens the episode window when a newer episode is waiting than the one on screen.</summary>
    public void CheckMyMaxEpisode()
    {
        if (IsInCareer && DataManager.EpisodeProgress.currentEpisodeCode < DataManager.EpisodeProgress.GetMyMaxEpisodeCode())
            UiEpisodeWindowBroker.OnEpisodeWindowOpen();
    }

    public void CheckSalePopup()
    {
        var sale = SaleSystem.Instance;
        var tries = DataManager.StatisticInfo.level_try_all_count_this_session;
        if (sale.IsAbleToShowSale() && tries > 0 && sale.GetSalePlayCount() is > 0 and var playCount && tries % playCount == 0)
            PopupManager.Instance.ShowPopup(PopupLibrary.Instance.PopupSale, showAfterActiveIsClosed: false);
    }

    public bool IsAbleToShowLeagueReward() =>
        !episodeDataContainer.IsActiveCutscene() && !uiSlotItemSelectWindow.IsSlotOpen() && !UILoadingBlocker.Instance.IsEnterFX();

    public void OnClickPiggyBankIcon()
    {
        if (!NetworkMessageFunctions.CheckNetworkStatusAndAlert())
            return;

        if (!DataManager.ContentsDataInfo.PiggyBankInfo.IsOnPiggy)
            return;

        UILoadingBlocker.Instance.ShowLoadingBlocker(bHideLoadingAnimation: false);
        RequestPiggyInfo(isAnswered =>
        {
            UILoadingBlocker.Instance.CloseLoadingBlocker();
            if (isAnswered)
                PopUpPiggyBank();
        });
    }

    public void PopUpPiggyBank() => PopupManager.Instance
        .ShowPopup<PopUpPiggyBank>(PopupLibrary.Instance.PopUpPiggyBank, showAfterActiveIsClosed: true)
        .SetAccessType(Enum_Purchase_Access_Type.CLICK_ICON);

    public void RequestPiggyInfo(Action<bool> onComplete) => NetworkMessageFunctions.Net_PiggyBankInfo(onComplete);

    /// <summary>Photographs the room without the HUD, and offers the picture for sharing.</summary>
    public void ScreenShotShare()
    {
        UILobbyMain.Instance.HideObjects(isConfirmItem: false);
        After(HudLeavingSeconds, () =>
        {
            screenShotCapture.TakeScreenShot(OfferToShare);
            UILobbyMain.Instance.ShowObjects(isFirstInLobby: false);
        });
    }

    protected override void Start()
    {
        Time.Scale = 1;
        CoverFlow.CellPoolService.Instance.Init();
        SwitchEpisode();
        BackButtonHandler.Instance.StartBackButtonEvent();
        playLevelNo.SetNumber(DataManager.MyInfo.current_game_level);
        PrepareLevelData();
        FetchReplayLevels();
        LifeSystem.Instance.UpdateLifeInfo();
        ShowInterstitialAD(() => initialPopUpSequence.CheckStart(AllInitialPopUpClosed));
        Timers.Every(DayCheckSeconds, TurnTheDayWhenIdle, this);
        AppEventManager.APPEVENT_SESSION_SOUND_SETTING("2. Lobby Scence");
        AppEventManager.Already_SOUND_SETTING_SEND_ON_LOBBY = true;
    }

    /// <summary>
    /// A new day brings what only a login tells: the gifts, the sale, party time and the event rounds. The lobby logs in again once
    /// nothing is under way in it, so that no popup, room change or level start meets a save that changes under it, and then shows
    /// the new day's buttons.
    /// </summary>
    private void TurnTheDayWhenIdle()
    {
        var isIdle = _isGreeted
            && !PopupManager.Instance.AreThereActivePopups
            && !SceneController.IsSwitching
            && !SceneController.IsHeld
            && IsAbleToShowLeagueReward()
            && !UILoadingBlocker.Instance.IsShown
            && !(TutorialManager.InstanceOrNull?.IsTutorialInProgress ?? false)
            && NetworkClient.Instance.networkCore.IsIdle;
        if (!isIdle || !LoginDay.HasTurned)
            return;

        // The answer replaces the save and starts its systems afresh, so nothing may be begun while it is awaited: a level started
        // meanwhile would lose the life that it owes, and a choice or a purchase would be spent from a purse that is then replaced.
        UILoadingBlocker.Instance.ShowLoadingBlocker(bHideLoadingAnimation: false);
        LoginDay.LogInAgain(ShowTheDay);
    }

    private void ShowTheDay(bool isLoggedIn)
    {
        UILoadingBlocker.Instance.CloseLoadingBlocker();
        if (!isLoggedIn || IsDestroyed)
            return;

        // Another copy of the account may have played on, and the start button must lead to the level that the save now holds.
        if (HearthtaleGlobalDataStorage.Instance.loadLevelData?.gid != CurrentLevel)
        {
            playLevelNo.SetNumber(DataManager.MyInfo.current_game_level);
            PrepareLevelData();
            UILobbyMain.Instance.Node.FindBelow<UILobbyStartButton>()?.CheckHardLevel();
        }

        UILobbyMain.Instance.ShowTheDay();
    }

    private void OfferToShare(Sprite picture) =>
        PopUpEpisodeShare.Show(
            picture, screenShotCapture.FilePathScreenShot, DataManager.EnteredEpisodeProgress.CurrentEpisodeProgressInfo);
}
