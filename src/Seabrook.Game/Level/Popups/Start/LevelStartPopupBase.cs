namespace Seabrook.Game.Level;

/// <summary>A lobby popup that spends a life and takes the player to the board.</summary>
public abstract class LevelStartPopupBase : SimplePopup
{
    private const float DelayAfterAd = 0.01f;

    protected LevelBriefing briefing = null!;

    public override void PlayPopupInAnimation()
    {
        Node.IsActive = true;
        ReturnToStartPosition();
        DisableColliders();
        var level = ChooseLevel();
        if (RefusesLevel(level) || level is null)
            return;

        HearthtaleGlobalDataStorage.Instance.loadLevelData = level;
        briefing.SetLevelInfo(level);
        briefing.PlayIn(onReady: EnableColliders);
        PlayCharacter();
    }

    public override Sequence PlayPopupOutAnimation()
    {
        briefing.PlayOut();
        return base.PlayPopupOutAnimation();
    }

    public abstract void OnStartLevel();

    public void ShowRewardAD()
    {
        if (!RefusesLevel(HearthtaleGlobalDataStorage.Instance.loadLevelData))
            RewardAdCall.LevelStart.Run(RewardADResult);
    }

    /// <summary>The level starts whether or not the ad paid out.</summary>
    public void RewardADResult(bool result)
    {
        if (result)
            HearthtaleGlobalDataStorage.Instance.ShownAdd3moveRewardAD = true;
        After(DelayAfterAd, OnStartLevel);
    }

    /// <summary>
    /// Reports the start, then opens the board whatever the server answers; the board spends the life. A record that the board would
    /// refuse is refused first, and nothing is spent.
    /// </summary>
    protected static void StartLevel(int level, Action? beforeLeaving = null)
    {
        // The switch to the board would be refused, and the curtain would stay over whatever came instead: an ad that ends as the
        // game restarts would leave it over the title screen.
        if (!SceneController.CanSwitch)
            return;

        if (!LevelAdmission.Admit(HearthtaleGlobalDataStorage.Instance.loadLevelData))
            return;

        if (!LifeSystem.Instance.OweLife())
        {
            Log.Error("라이프 부족");
            return;
        }

        UILoadingBlocker.Instance.ShowGameEnterEffect();
        NetworkMessageFunctions.Net_LevelStart(level, _ =>
        {
            // A notice that the start has brought about keeps the lobby as it is, under it.
            if (!SceneController.CanSwitch)
                return;

            UILobbyMain.InstanceOrNull?.HideObjects(isConfirmItem: false);
            beforeLeaving?.Invoke();
            SceneController.SwitchScene(EnumSceneNames.Ingame_LandScape);
        });
    }

    protected abstract LevelData? ChooseLevel();

    /// <summary>Plays the party-time character once the level has been shown.</summary>
    protected abstract void PlayCharacter();

    /// <summary>A record that would be refused on the board is refused here, and the popup makes way for the notice.</summary>
    private bool RefusesLevel(LevelData? level)
    {
        if (LevelAdmission.FindFault(level) is not { } fault)
            return false;

        Close();
        LevelAdmission.Refuse(fault);
        return true;
    }

    protected Node Layout(LevelBriefing.Look look) => LevelBriefing.Create(out briefing, look, OnStartLevel, ShowRewardAD, Close);
}
