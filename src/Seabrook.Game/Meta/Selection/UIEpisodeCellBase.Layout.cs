namespace Seabrook.Game.Meta;

public abstract partial class UIEpisodeCellBase
{
    private Label _textTitle = null!;
    private Label _textDesc = null!;
    private Canvas _myCanvas = null!;
    private DownloadTexture _dtEpisodeImage = null!;
    private Node _completeObj = null!;
    private Node _lockObj = null!;
    private Node _buttonEnterEnabled = null!;
    private Node _buttonEnterDisabled = null!;
    private Slider _downloadSlider = null!;
    private Label _downloadProgressText = null!;

    protected Node Card(Hue hue) => Theme.Card(560, 690, hue)
        .Sorted(LobbyOrder.EpisodeCards)
        .As(out _myCanvas)
        .OnClick(OnSelectCell)
        .With(
            Thumbnail().At(0, 108),
            Theme.Ribbon("", hue, 640).Scaled(0.84f).At(0, 312).As(out _textTitle),
            Ui.Label("", TextStyles.Body with { Size = 29 }).Sized(460, 112).At(0, -124).As(out _textDesc),
            Ui.Picture("icon_tick", 130).At(190, -20).As(out _completeObj),
            Theme.TextButton(Hue.Leaf, "Episode_Enter", OnClick, 320, 104).At(0, -240).As(out _buttonEnterEnabled),
            Theme.TextButton(Hue.Grey, "Episode_Enter", null, 320, 104).At(0, -240).Untouchable().As(out _buttonEnterDisabled),
            Theme.ProgressBar(400).At(0, -14).As(out _downloadSlider).With(Theme.Number(size: 32).As(out _downloadProgressText)));

    // The seaside view stands in until the episode's own picture has arrived.
    private Node Thumbnail() => Ui.Group(
        Ui.Panel("entry_view_day").Sized(464, 348).Untouchable().With(out _dtEpisodeImage),
        Ui.Fill(Palette.DeepSea.WithAlpha(0.62f)).Stretched().With(Ui.Picture("icon_lock", 150)).As(out _lockObj))
        .Sized(464, 336)
        .Masked(22);
}
