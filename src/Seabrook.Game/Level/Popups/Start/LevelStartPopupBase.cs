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
        if (ChooseLevel() is { } level)
        {
            HearthtaleGlobalDataStorage.Instance.loadLevelData = level;
            briefing.SetLevelInfo(level);
        }

        briefing.PlayIn(onReady: EnableColliders);
    }

    public override Sequence PlayPopupOutAnimation()
    {
        briefing.PlayOut();
        return base.PlayPopupOutAnimation();
    }

    public abstract void OnStartLevel();

    public void ShowRewardAD() => RewardAdCall.LevelStart.Run(RewardADResult);

    /// <summary>The level starts whether or not the ad paid out.</summary>
    public void RewardADResult(bool result)
    {
        if (result)
            HearthtaleGlobalDataStorage.Instance.ShownAdd3moveRewardAD = true;
        After(DelayAfterAd, OnStartLevel);
    }

    /// <summary>Spends a life and reports the start, then opens the board whatever the server answers.</summary>
    protected static void StartLevel(int level, Action? beforeLeaving = null)
    {
        if (!LifeSystem.Instance.UseLife())
        {
            Log.Error("라이프 부족");
            return;
        }

        UILoadingBlocker.Instance.ShowGameEnterEffect();
        NetworkMessageFunctions.Net_LevelStart(level, _ =>
        {
            UILobbyMain.InstanceOrNull?.HideObjects(isConfirmItem: false);
            beforeLeaving?.Invoke();
            SceneController.SwitchScene(EnumSceneNames.Ingame_LandScape);
        });
    }

    protected abstract LevelData? ChooseLevel();

    protected Node Layout(LevelBriefing.Look look) => LevelBriefing.Create(out briefing, look, OnStartLevel, ShowRewardAD, Close);
}
