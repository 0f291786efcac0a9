/*
 * Plugs the career's progress, data container and window template into the shared episode window
 * flow. A confirmed card leads to SwitchEpisode, which starts the load, tells the server and
 * records the career as the kind entered. OnEpisodeLoadDone, handed over as the callback, then
 * closes the window.
 */
namespace Seabrook.Game.Meta;

/// <summary>The episode window of the career.</summary>
public sealed class UICareerEpisodeCoverFlowController(
    UIEpisodeDataContainer episodeDataContainer, UISlotItemSelectWindow uiSlotItemSelectWindow)
    : UIEpisodeCoverFlowControllerBase(episodeDataContainer, UIEpisodeSelectWindow.Template)
{
    protected override Enum_AppEvent_ButtonType ButtonType => Enum_AppEvent_ButtonType.Episode;

    protected override EpisodeProgressContainerBase Progress => DataManager.EpisodeProgress;

    public override void SwitchEpisode(int episodeNo, int episodeSubNo, bool isUserSelected)
    {
        episodeDataContainer.LoadEpisodeData(episodeNo, episodeSubNo, uiSlotItemSelectWindow, OnEpisodeLoadDone, isUserSelected);
        NetworkMessageFunctions.Net_SwitchEpisode(GlobalFunctions.GetEpisodeCode(episodeNo, episodeSubNo), EPISODE_TYPE.CAREER);
        DataManager.CurrentEnteredEpisodeType = EPISODE_TYPE.CAREER;
    }

    protected override void FinishFirstLoad(LoginScene login)
    {
        // Reached only when a load ends while a login scene still exists, and done before the base
        // call retires that scene.
        EpisodeAssetManager.CheckAndDownloadLatterEpisodes(Progress.lastEpisodeCode);
        base.FinishFirstLoad(login);
        DataManager.IsFirstLobbyOnThisSession = true;
    }
}
