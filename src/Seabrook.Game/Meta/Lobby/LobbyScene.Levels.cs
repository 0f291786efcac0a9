namespace Seabrook.Game.Meta;

// The road from the lobby's buttons to the popups that start a level.
public sealed partial class LobbyScene
{
    private const int NoLevelStored = -1;

    private static int CurrentLevel => DataManager.UserInfo.GetCurrentGameLevel();

    /// <summary>Has the next level's record ready: the cached one at once, the server's when it comes.</summary>
    public void PrepareLevelData()
    {
        var level = CurrentLevel;
        HearthtaleGlobalDataStorage.Instance.loadLevelData = DataManager.LevelData.GetLevelData(level);
        NetworkMessageFunctions.Net_LoadLevel(OnLoaded, DataManager.GetTBUID(), level);

        void OnLoaded(bool fromServer, LevelData? record)
        {
            _myLog.Log($"Load Success : {fromServer}");

            // A late answer must not swap the record of a level that has begun meanwhile, nor the record of another level that a popup
            // has put in place: a drawn level's start is reported for that level, and its board must play it.
            if (IsDestroyed || HearthtaleGlobalDataStorage.Instance.loadLevelData is { } inPlace && inPlace.gid != level)
                return;

            HearthtaleGlobalDataStorage.Instance.loadLevelData = record;
            if (record is not null || fromServer)
                return;

            _myLog.LogError("PrepareLevelData -> level data load failed : {0}", level);
            PopUpConnectionLost.Show();
        }
    }

    // The lobby after the win of the last level fetches the levels behind it, for the lucky dips: those drawn later, offline too, then
    // draw from every level rather than from the few that were ahead of the player at the login.
    private static void FetchReplayLevels()
    {
        if (DataManager.UserInfo.IsMaxLevelCleared() && MissesReplayLevels())
            DataManager.LevelData.CheckAndUpdateLevelData(GameOptionInfo.GameLevelVersion, CurrentLevel, GameOptionInfo.MaxLevel);
    }

    public void OnLevelStart()
    {
        if (DataManager.UserInfo.IsMaxLevelCleared())
        {
            PopUpMaxLevelAlert();
            return;
        }

        _myLog.Log("Level start");
        BackButtonHandler.Instance.ExecuteAll();
        AppEventManager.AppEvent_BUTTON_CLICKED(Enum_AppEvent_ButtonType.LevelStart);
        if (LifeSystem.Instance.IsAbleToStartGame())
            CheckHardLevelAndShowPopUp();
        else
            ShowLifePopup();
    }

    public void OnRandomLevelStart()
    {
        AppEventManager.AppEvent_BUTTON_CLICKED(Enum_AppEvent_ButtonType.LevelStart);
        if (!LifeSystem.Instance.IsAbleToStartGame())
            ShowLifePopup();
        else if (DataManager.LevelData is { minLevelStored: NoLevelStored } or { maxLevelStored: NoLevelStored } || MissesReplayLevels())
            RequestAllLevel();
        else
            ShowRandomLevelPopUp();
    }

    // A player who won the last level after the login still has only the few levels cached that were ahead of them then: the whole
    // range is fetched before a draw. Offline the draw takes the levels at hand.
    private static bool MissesReplayLevels() =>
        !GlobalFunctions.IsOffline && !DataManager.LevelData.HoldsEveryReplayLevel(GameOptionInfo.MaxLevel);

    public void PopUpMaxLevelAlert()
    {
        var alert = PopupManager.Instance
            .ShowPopup<PopUpMaxLevelAlert>(PopupLibrary.Instance.PopUpMaxLevelAlert, showAfterActiveIsClosed: true);
        alert.SetPopupClosedAction(() =>
        {
            if (alert.IsPlay)
                OnRandomLevelStart();
        });
    }

    public void ShowLifePopup() => LifePopups.Show(onWhenLifeGets);

    public void onWhenLifeGets()
    {
        if (LifeSystem.Instance.IsAbleToStartGame())
            OnLevelStart();
    }

    public void CheckHardLevelAndShowPopUp()
    {
        var (popups, library) = (PopupManager.Instance, PopupLibrary.Instance);
        if (DataManager.LevelData.GetNowLevelData() is { } level)
            popups.ShowPopup(level.isHardLevel ? library.PopUpLevelStartHard : library.LevelStartPopup, showAfterActiveIsClosed: true);
        else if (GlobalFunctions.IsOffline)
            PopUpConnectionLost.Show();
        else
            DataManager.LevelData.CheckAndUpdateLevelData(GameOptionInfo.GameLevelVersion, CurrentLevel, GameOptionInfo.MaxLevel);
    }

    /// <summary>Fetches levels to draw a random one from.</summary>
    public void RequestAllLevel()
    {
        if (!NetworkMessageFunctions.CheckNetworkStatusAndAlert())
            return;

        UILoadingBlocker.Instance.ShowLoadingBlocker(bHideLoadingAnimation: false);
        DataManager.LevelData.CheckAndUpdateLevelDataFrom(GameOptionInfo.GameLevelVersion, CurrentLevel, GameOptionInfo.MaxLevel, () =>
        {
            UILoadingBlocker.Instance.CloseLoadingBlocker();
            ShowRandomLevelPopUp();
        });
    }

    private static void ShowRandomLevelPopUp()
    {
        BackButtonHandler.Instance.ExecuteAll();
        PopupManager.Instance.ShowPopup(PopupLibrary.Instance.PopUpRandomLevelStart, showAfterActiveIsClosed: true);
    }
}
