/*
 * Shows a list of episodes in a carousel and reports the confirmed pick to the action it was
 * given. Init comes first, and after it the same window can be opened and closed repeatedly.
 * Opening hides the lobby's objects, and closing shows them again and notifies the controller.
 */
using CoverFlow;

namespace Seabrook.Game.Meta;

/// <summary>The screen on which the player picks an episode from a carousel. It opens on the furthest one reached.</summary>
public class UIEpisodeSelectWindow : UIObject
{
    /// <summary>
    /// Sets both the gap between cards and the drag speed, so the two change together: 1 / 0.315 is
    /// about 3.17, and a drag of 0.315 at that speed comes to one card.
    /// </summary>
    private const float CardPitch = 0.315f;

    public static readonly Template<UIEpisodeSelectWindow> Template = Engine.Template.Of<UIEpisodeSelectWindow>(window =>
        window.Layout("entry_view_day", "Episode_Window_Title", new UIEpisodeSelectCell()));

    public Action? onCloseNotify;

    public UICoverFlowView coverFlow { get; } = new() { dragSpeed = 1 / CardPitch, minDragAmount = 0.02f };

    protected virtual int OpeningIndex => DataManager.EpisodeProgress.GetLastEpisodeIndex();

    public void Init()
    {
        Node.Stretched().Scaled(1).Hidden();
        coverFlow.dragEnabled = false;
    }

    public void OpenEpisodeSelectWindow(List<EpisodeProgressInfo> episodeProgressInfo, Action<int, int, bool> actionSwtchWindow)
    {
        Node.IsActive = true;
        // The carousel gets its own collection, though the progress records in it are the shared
        // ones.
        coverFlow.Data = [.. episodeProgressInfo];
        coverFlow.UpdateAllCellsData();
        coverFlow.RegClickEvent(actionSwtchWindow);
        // The index points into the data, so it is selected only after the data and cells are in
        // place.
        coverFlow.SelectCellIndex(OpeningIndex);
        coverFlow.dragEnabled = true;
        RegisterCloseButtonEvent(OnClose);
        UILobbyMain.InstanceOrNull?.HideObjects(isConfirmItem: false);
    }

    public void OnCloseButtonClick() => OnClose();

    public void OnClose()
    {
        coverFlow.dragEnabled = false;
        Node.IsActive = false;
        RemoveCloseButtonEvent();
        UILobbyMain.InstanceOrNull?.ShowObjects(isFirstInLobby: false);
        // Goes last, so that listeners find the window off and the lobby's objects already told to
        // show.
        onCloseNotify?.Invoke();
    }

    protected Node Layout(string backdrop, string title, UICoverflowCellBase card)
    {
        coverFlow.cell = card;
        coverFlow.layout = new CoverFlowLayout { sideGaps = CardPitch, centralGap = 0, animTime = 0.25f };
        var controls = Ui.Group(
            Theme.Title(title, 64).Pivoted(Anchors.Left).Anchored(Anchors.TopLeft, 56, -76),
            Theme.CloseButton(OnCloseButtonClick).Anchored(Anchors.TopRight, -90, -84));
        return Ui.Group(
            Ui.Panel(backdrop),
            Ui.Group().At(0, 6).With(coverFlow.layout).With(coverFlow),
            controls.Stretched().Sorted(LobbyOrder.EpisodeWindowControls));
    }
}
