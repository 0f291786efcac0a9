/*
 * Supplies the shared window flow with the event's progress, data container and window template.
 * SwitchEpisode records the kind, starts the load and then tells the server, and OnEpisodeLoadDone
 * closes the window when the load ends.
 */
namespace Seabrook.Game.Meta;

/// <summary>The episode window of the period event.</summary>
public sealed class UISpecialEpisodeCoverFlowController(
    UISpecialEpisodeDataContainer episodeDataContainer, UISlotItemSelectWindow uiSlotItemSelectWindow)
    : UIEpisodeCoverFlowControllerBase(episodeDataContainer, UISpecialEpisodeSelectWindow.Template)
{
    protected override Enum_AppEvent_ButtonType ButtonType => Enum_AppEvent_ButtonType.Episode_Special;

    protected override EpisodeProgressContainerBase Progress => DataManager.SpecialEpisodeProgress;

    public override void SwitchEpisode(int episodeNo, int episodeSubNo, bool isUserSelected)
    {
        // Set ahead of the load, so that code running during it already reads SPECIAL.
        DataManager.CurrentEnteredEpisodeType = EPISODE_TYPE.SPECIAL;
        episodeDataContainer.LoadEpsodeData(episodeNo, episodeSubNo, uiSlotItemSelectWindow, OnEpisodeLoadDone, isUserSelected);
        NetworkMessageFunctions.Net_SwitchEpisode(GlobalFunctions.GetEpisodeCode(episodeNo, episodeSubNo), EPISODE_TYPE.SPECIAL);
    }
}
