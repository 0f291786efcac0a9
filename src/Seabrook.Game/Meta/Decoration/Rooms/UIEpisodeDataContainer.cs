/*
 * Loads career rooms by number and carries the player from a room's prologue to the reward for
 * finishing it. LoadEpisodeData fetches the bundle, whose arrival leads to LoadEpsodeData; the
 * base then works out the placeable slots, calls Welcome and only afterwards builds the panels.
 * When the epilogue closes, EpilogueEffectEnd starts a chain of callbacks: clear effect,
 * screenshot, reward popup, perhaps a review popup, share popup, and last OnAfterEpisodeEnd. Each
 * step starts the next, so a step that drops its callback strands the player before the next
 * episode.
 */
namespace Seabrook.Game.Meta;

/// <summary>Shows the career episode, teaches the first slot, and leads from a finished room through its reward to the next.</summary>
public sealed partial class UIEpisodeDataContainer(EpisodeStage stage) : UIEpisodeContainerBase(stage, EPISODE_TYPE.CAREER)
{
    /// <summary>
    /// A place in the panels' drawing order, not a slot id: it needs a room of at least six slots,
    /// and a changed layerPriority can make it point at another slot.
    /// </summary>
    private const int TutorialPanelIndex = 5;

    protected override EpisodeProgressContainerBase Progress => DataManager.EpisodeProgress;

    public static void CheckLobbyEffectSound(bool isOutsideEpisode)
    {
        // The sound is left alone if it already plays, so going from one outside room to another
        // does not start it again.
        if (!isOutsideEpisode)
            Sounds.Stop(DefineValues.SFX_LOBBY_OUTSIDE);
        else if (!Sounds.IsPlaying(DefineValues.SFX_LOBBY_OUTSIDE))
            Sounds.Play(DefineValues.SFX_LOBBY_OUTSIDE);
    }

    public void LoadEpisodeData(
        int nEpisodeNo, int nEpisodeSubNo, UISlotItemSelectWindow selectWindow, Action? onLoadDone, bool isUserSwitch) =>
        LoadBundle(
            GlobalFunctions.GetEpisodeAssetFileName(nEpisodeNo, nEpisodeSubNo),
            GlobalFunctions.GetEpisodeCode(nEpisodeNo, nEpisodeSubNo),
            selectWindow,
            onLoadDone,
            isUserSwitch);

    public override void LoadEpsodeData(EpisodeData epData, UISlotItemSelectWindow selectWindow, Action? onLoadDone, bool isUserSwitch)
    {
        CheckLobbyEffectSound(epData.IsOutsideEpisode());
        // Must come before the base call, which reads the slot list both to choose the placeable
        // slots and to build the panels.
        epData.UpdateSlotList(DataManager.AlteredDecorationItemSlotInfo.GetNewerVersionSlotList(epData.EpisodeCode));
        base.LoadEpsodeData(epData, selectWindow, onLoadDone, isUserSwitch);
    }

    public void SetAsDefaultStateSelectableSlots() => SetAsDefaultStateIfThereIsSelectedSlot(UIEpisodeSlotItem.NoIndex);

    public bool IsActiveCutscene() => Stage.uiCutscene.IsPlaying;

    public override void OnClickBackground()
    {
        if (!TutorialManager.Instance.IsTutorialInProgress)
            base.OnClickBackground();
    }

    public void CheckNewEpisodeOepend()
    {
        var current = Progress.CurrentEpisodeProgressInfo;
        // Only a later room counts: with room 7 current and cleared, an opened 8 raises the alert,
        // while an opened 6 does not.
        if (current.IsClear() && Progress.episodeProgressInfo.Exists(entry => entry.isOpened && entry.episodeCode > current.episodeCode))
            PopupManager.Instance.ShowPopup(PopupLibrary.Instance.PopUpNewEpisodeAlert, showAfterActiveIsClosed: true);
    }

    /// <summary>
    /// Reports the finished room and celebrates it. A server that finds the room unfinished, or cleared already, has another one than
    /// the device shows, so the game starts again from the server's rooms, and the reward, granted as the room is reported, goes with
    /// the device's save.
    /// </summary>
    public override void EpilogueEffectEnd()
    {
        EpisodeRewardPopup.Grant();
        NetworkMessageFunctions.Net_EpisodeClear(
            Progress.currentEpisodeCode,
            isAccepted =>
            {
                if (!isAccepted)
                    Log.Error("episode clear failed");
            },
            onRefused: SceneController.ResetAndRestartGame);
        // Does not wait for the server's answer. The picture is taken in the effect's callback and
        // handed on to Reward.
        PlayClearEffect(() => Stage.screenShotCapture.TakeScreenShot(Reward));
    }

    public override void OnAfterEpisodeEnd()
    {
        // Moves on first, because the base then opens the episode window and sets the capture
        // button from the current episode's progress.
        DataManager.EpisodeProgress.MoveToNextEpisode();
        base.OnAfterEpisodeEnd();
    }

    protected override void Welcome(EpisodeData episode)
    {
        var isVeryFirstRoom = episode.EpisodeCode == DefineValues.FirstEpisodeCode && Progress.GetPlacedSlotCount() == 0;
        if (!isVeryFirstRoom || !TutorialManager.Instance.TutorialAvailibilityCheck(Enum_TutorialCode.FirstSlot))
        {
            base.Welcome(episode);
            return;
        }

        AppEventManager.AppEvent_INITIAL_LAUNCH_FUNNEL("04. First Cutscene Started");
        // Leaves just the most pressing slot on offer. The panels are built after this and ask the
        // same list, and the next UpdateSlotPriority fills it again.
        if (slotPriority.Count > 1)
            slotPriority.RemoveRange(1, slotPriority.Count - 1);
        PlayPrologueEffect(StartFirstSlotTutorial);
    }

    private static void ShowThen(Template popup, Action onClosed) =>
        PopupManager.Instance.ShowPopup<DefaultPopup>(popup, showAfterActiveIsClosed: true).SetPopupClosedAction(onClosed);

    private void StartFirstSlotTutorial()
    {
        AppEventManager.AppEvent_INITIAL_LAUNCH_FUNNEL("05. First Cutscene Ended");
        // The base's Welcome, which would have reported the prologue, was bypassed, so it is
        // reported here.
        NetworkMessageFunctions.Net_SetEpisodePrologue(Progress.currentEpisodeCode, EPISODE_TYPE.CAREER);
        if (AM_CrossPromotionBase.Instance.IsReady(CrossPromotionType.FailLobby))
        {
            AM_CrossPromotionPopup.Show(CrossPromotionType.FailLobby);
            return;
        }

        UILobbyMain.Instance.HideObjects(isConfirmItem: false);
        var panel = mySlotList[TutorialPanelIndex].Node.With(new TutorialObjectTag { targetTutorialCode = Enum_TutorialCode.FirstSlot });
        TutorialManager.Instance.CreateTutorial(Enum_TutorialCode.FirstSlot, panel);
        TutorialManager.Instance.TutorialStart(Enum_TutorialCode.FirstSlot, OnFirstSlotTutorialCallBack);
    }

    // Only once the picture is taken, so that no trace of the popup is on it.
    private void Reward(Sprite screenShot)
    {
        // Stored before any popup opens, since EpisodeSharePopUp skips sharing when there is no
        // picture.
        sc = screenShot;
        var hasReviewed = DataManager.StatisticInfo.clickedReviewButton;
        ShowThen(PopupLibrary.Instance.EpisodeRewardPopup, hasReviewed ? EpisodeSharePopUp : AskForReview);
    }

    private void AskForReview() => ShowThen(PopupLibrary.Instance.ReviewPopup, EpisodeSharePopUp);
}
