/*
 * Shows a captured room picture and hands its saved file to the platform's sharing service. Show
 * requests the popup and fills it with picture, path and episode; Share sends the file, then
 * ShareComplete logs the episode's code and closes. The dialog's close button skips both, so it
 * logs nothing.
 */
namespace Seabrook.Game.Meta;

/// <summary>Shows the picture of a room, and offers to share it.</summary>
public sealed class PopUpEpisodeShare : DefaultPopup
{
    public static readonly Template Template = Template.Of<PopUpEpisodeShare>(popup =>
        Theme.Dialog(Theme.Ribbon("", width: 820).As(out popup.txtTitle), onClose: popup.Close,
            Ui.Column(gap: 24,
                Theme.Well(Ui.Picture(null).Sized(960, 540).Masked(20).As(out popup.imgScreenShot), padding: 16),
                Theme.IconButton(Hue.Leaf, "glyph_share", "Episode_Share", popup.Share))));

    private Image imgScreenShot = null!;
    private Label txtTitle = null!;
    private string filePath = "";
    /// <summary>
    /// Null until SetData runs; until then the title is an empty term and the code reported is 0.
    /// </summary>
    private EpisodeProgressInfo? _currentEpisodeInfo;

    /// <summary>Offers a room's picture, which is saved at the path, once the popup on screen has closed.</summary>
    public static PopUpEpisodeShare Show(Sprite picture, string path, EpisodeProgressInfo episode)
    {
        var popup = PopupManager.Instance
            .ShowPopup<PopUpEpisodeShare>(PopupLibrary.Instance.PopUpEpisodehare, showAfterActiveIsClosed: true);
        // Filled right after the request, without waiting for the popup on screen to close.
        popup.SetScreenShot(picture, path);
        popup.SetData(episode);
        return popup;
    }

    public void SetData(EpisodeProgressInfo info)
    {
        _currentEpisodeInfo = info;
        SetTitle();
    }

    public void SetTitle() => txtTitle.SetTerm(_currentEpisodeInfo?.episodeTitleKey ?? "");

    /// <summary>
    /// The sprite serves the preview alone; sharing uses only the path.
    /// </summary>
    public void SetScreenShot(Sprite texture, string filePath) => (imgScreenShot.Sprite, this.filePath) = (texture, filePath);

    public void Share()
    {
        // No result is looked at: the event is logged and the popup closes once this call returns.
        PlatformServices.Share.ShareFile(filePath, subject: "Episode", text: "");
        ShareComplete(_currentEpisodeInfo?.episodeCode ?? 0);
    }

    public void ShareComplete(int episodeCode)
    {
        AppEventManager.AppEvent_EpisodeShare(episodeCode);
        imgScreenShot.Sprite = null;
        Close();
    }
}
