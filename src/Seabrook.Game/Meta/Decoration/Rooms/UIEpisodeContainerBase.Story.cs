namespace Seabrook.Game.Meta;

// How an episode begins and ends.
public abstract partial class UIEpisodeContainerBase
{
    /// <summary>The picture of the room that was finished last.</summary>
    protected Sprite? sc;

    public void PlayPrologueEffect(Action? callBack)
    {
        if (episodeData is not null)
            stage.uiCutscene.Play(episodeData.cutscenePrologue, callBack);
    }

    /// <summary>Plays the epilogue once, and never before the last slot's cutscene, whose closing asks again.</summary>
    public void PlayEpilogueEffect(bool fromLoad)
    {
        if (fromLoad || !mySlotList.Exists(panel => panel.IsCutsceneDue))
            stage.uiCutscene.AddNextOrPlay(PlayEpilogue);
    }

    public abstract void EpilogueEffectEnd();

    public void EpisodeSharePopUp()
    {
        if (sc is null)
        {
            OnAfterEpisodeEnd();
            return;
        }

        PopUpEpisodeShare.Show(sc, stage.screenShotCapture.FilePathScreenShot, Progress.CurrentEpisodeProgressInfo)
            .SetPopupClosedAction(OnAfterEpisodeEnd);
    }

    public virtual void OnAfterEpisodeEnd()
    {
        stage.uiEpisodeWindowBroker.OnEpisodeWindowOpen();
        CheckScreenShotButtonActive();
    }

    public void OnFirstSlotTutorialCallBack()
    {
    }

    /// <summary>What the player meets first: the prologue of a new episode, or else the lobby's bars.</summary>
    protected virtual void Welcome(EpisodeData episode)
    {
        if (Progress.HaveToPlayPrologueCutscene())
            PlayPrologueEffect(() => NetworkMessageFunctions.Net_SetEpisodePrologue(episode.EpisodeCode, kind));
        else
            UILobbyMain.Instance.ShowObjects(isFirstInLobby: true);
    }

    protected void PlayClearEffect(Action then)
    {
        UILobbyMain.Instance.HideObjects(isConfirmItem: false);
        stage.episodeClearEffect.PlayEpisodeClearEffect(mySlotList, then);
    }

    private void PlayEpilogue()
    {
        if (episodeData is null || !Progress.IsAbleToPlayEpilogueCutscene())
            return;

        Progress.SetAsPlayedEpilogueCutscene();
        stage.uiCutscene.Play(episodeData.cutsceneEpilogue, EpilogueEffectEnd);
    }
}
