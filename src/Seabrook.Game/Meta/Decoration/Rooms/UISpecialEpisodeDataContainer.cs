namespace Seabrook.Game.Meta;

/// <summary>Shows the episode of the period event. It ends with the clear effect: its rewards come from the event's own gauge.</summary>
public sealed class UISpecialEpisodeDataContainer(EpisodeStage stage) : UIEpisodeContainerBase(stage, EPISODE_TYPE.SPECIAL)
{
    protected override EpisodeProgressContainerBase Progress => DataManager.SpecialEpisodeProgress;

    public void LoadEpsodeData(
        int nEpisodeNo, int nEpisodeSubNo, UISlotItemSelectWindow selectWindow, Action? onLoadDone, bool isUserSwitch) =>
        LoadBundle(
            GlobalFunctions.GetSpecialEpisodeAssetFileName(nEpisodeNo, nEpisodeSubNo),
            GlobalFunctions.GetEpisodeCode(nEpisodeNo, nEpisodeSubNo),
            selectWindow,
            onLoadDone,
            isUserSwitch);

    public override void OnProgress(float fProgress) => Log.Error(FormattableString.Invariant($"{fProgress}"));

    public override void EpilogueEffectEnd()
    {
        NetworkMessageFunctions.Net_EpisodeClear(Progress.currentEpisodeCode, _ => { }, onRefused: SceneController.ResetAndRestartGame);
        PlayClearEffect(ShowBars);
    }
}
