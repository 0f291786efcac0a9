/*
 * Adds a guard against a second download to the shared card. While isDownloading is set, presses
 * of the enter button are dropped, and OnDownloadEnded clears it on success and failure alike, so
 * the player can try again.
 */
using CoverFlow;

namespace Seabrook.Game.Meta;

/// <summary>The card of a career episode, which is locked until the one before it is finished.</summary>
public sealed class UIEpisodeSelectCell() : UIEpisodeCellBase(EPISODE_TYPE.CAREER)
{
    private static readonly Template<UIEpisodeSelectCell> Template = Engine.Template.Of<UIEpisodeSelectCell>(cell => cell.Card(Hue.Sea));

    private bool isDownloading;

    public override string CellName => "UGUICell";

    /// <summary>
    /// Builds a card with its nodes from the template. The instance that the window's layout
    /// receives is made with a plain new and has none.
    /// </summary>
    public override UICoverflowCellBase CreateCell() => Template.Build().Get<UIEpisodeSelectCell>();

    public override void OnClick()
    {
        if (!isDownloading)
            base.OnClick();
    }

    protected override bool IsEnterable(EpisodeProgressInfo episode) => episode.IsAbleToEnter();

    protected override void Download(EpisodeProgressInfo episode)
    {
        isDownloading = true;
        // Offline no request is made, and the failure path runs at once.
        if (GlobalFunctions.IsOffline)
            OnDownloadEnded(hasArrived: false);
        else
            RequestBundle(episode, OnDownloadEnded);
    }

    private void OnDownloadEnded(bool hasArrived)
    {
        isDownloading = false;
        if (hasArrived)
            return;

        ShowDownload(isOffline: true);
        PopUpConnectionLost.Show();
    }
}
