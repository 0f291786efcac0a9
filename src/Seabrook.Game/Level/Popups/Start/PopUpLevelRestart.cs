namespace Seabrook.Game.Level;

/// <summary>The end of a lost level: try again for a life, or close and go back to the lobby.</summary>
public sealed class PopUpLevelRestart : DefaultPopup
{
    public static readonly Template Template = Layout(isHard: false);
    public static readonly Template HardTemplate = Layout(isHard: true);

    private LevelBriefing _briefing = null!;
    private bool IsCloseCliecked;

    private static LevelData? LoadedLevel => HearthtaleGlobalDataStorage.Instance.loadLevelData;

    public override void PlayPopupInAnimation()
    {
        // The key would close the popup without its closed action and leave a dead board. A popup that covered this one has unblocked it.
        BackButtonHandler.Instance.BlockBackButton(true);
        Node.IsActive = true;
        ReturnToStartPosition();
        DisableColliders();
        if (RefusesLevel() || LoadedLevel is not { } level)
            return;

        _briefing.SetLevelInfo(level, LuckyDip.IsOn ? LuckyDip.Title : null);
        _briefing.PlayIn(onReady: EnableColliders);
        CheckPartyTimeLoss();
    }

    public override Sequence PlayPopupOutAnimation()
    {
        BackButtonHandler.Instance.BlockBackButton(false);
        _briefing.PlayOut();
        return base.PlayPopupOutAnimation();
    }

    /// <summary>The closed action leads to the lobby, so it runs after the close button and never after a restart.</summary>
    public override void OnPopupClosed()
    {
        if (!IsCloseCliecked)
            OnPopupClosedAction = null;
        base.OnPopupClosed();
        IsCloseCliecked = false;
    }

    public void BtnCloseClickHandler()
    {
        IsCloseCliecked = true;
        Close();
    }

    public void OnStartLevel()
    {
        if (RefusesLevel() || LoadedLevel is not { } level)
            return;

        if (!LifeSystem.Instance.OweLife())
        {
            myLog.LogError("라이프 부족");
            ShowLifePopup();
            return;
        }

        AM_CrossPromotionBase.Instance.UpdateAdditionalConditionValue(CrossPromotionType.FailLobby, 1);
        UILoadingBlocker.Instance.ShowGameEnterEffect();
        NetworkMessageFunctions.Net_LevelStart(level.gid, _ => ReloadBoard());
    }

    public void ShowRewardAD()
    {
        if (RefusesLevel())
            return;

        if (LifeSystem.Instance.CurrentLifeCount <= 0)
        {
            ShowLifePopup();
            return;
        }

        myLog.Log("OnADRewardButton button");
        RewardAdCall.LevelRestart.Run(RewardADResult);
    }

    /// <summary>The level restarts whether or not the ad paid out.</summary>
    public void RewardADResult(bool result)
    {
        if (result)
            HearthtaleGlobalDataStorage.Instance.ShownAdd3moveRewardAD = true;
        OnStartLevel();
    }

    public void CheckPartyTimeLoss() => _briefing.PartyTimeCharacter.PlayOnLossBooster();

    /// <summary>New lives change nothing on this popup: the player taps again when ready.</summary>
    public void onWhenLifeGets() { }

    protected override void OnEnable() => BackButtonHandler.Instance.BlockBackButton(true);

    private static Template Layout(bool isHard) => Template.Of<PopUpLevelRestart>(popup => LevelBriefing.Create(
        out popup._briefing,
        new LevelBriefing.Look(isHard, PlayButton: "Level_Try_Again", Mood: "worried"),
        popup.OnStartLevel,
        popup.ShowRewardAD,
        popup.BtnCloseClickHandler));

    private static void ShowLifePopup() => LifePopups.Show(showAfterActiveIsClosed: false);

    /// <summary>
    /// A record that would be refused on the board is refused here, before a life or an ad is spent. The popup makes way for the notice,
    /// and its closing leads back to the lobby, as the close button does.
    /// </summary>
    private bool RefusesLevel()
    {
        if (LevelAdmission.FindFault(LoadedLevel) is not { } fault)
            return false;

        var backToLobby = OnPopupClosedAction;
        Close();
        LevelAdmission.Refuse(fault, backToLobby);
        return true;
    }

    private void ReloadBoard()
    {
        // The board is left as it is under a notice that the start has brought about.
        if (!SceneController.CanSwitch)
            return;

        Close();
        GameManager.Instance.LevelFinish(GAME_FINISH_TYPE.RESTART);
        VexlorAnalyticsManagerWrapper.Instance.LogLevelStart(DataManager.UserInfo.GetCurrentGameLevel(), false);

        // Through the scene controller, so that a notice that holds the screen keeps it, and a fatal error on the way is not lost.
        SceneController.ReloadScene();
    }
}
