/*
 * Builds the node tree of an episode card and fills the fields that the rest of the class drives.
 * The fields are null until Card has run, so a card must come from a template before it is given
 * data. A subclass passes in its colour and may hang more nodes on the result.
 */
namespace Seabrook.Game.Meta;

public abstract partial class UIEpisodeCellBase
{
    private Label textTitle = null!;
    private Label textDesc = null!;
    private Canvas myCanvas = null!;
    private DownloadTexture dtEpisodeImage = null!;
    private Node completeObj = null!;
    private Node lockObj = null!;
    /// <summary>
    /// Both enter buttons lie on the same spot, and CurrentFocused turns one on as it turns the
    /// other off.
    /// </summary>
    private Node buttonEnterEnabled = null!;
    private Node buttonEnterDisabled = null!;
    /// <summary>
    /// The percentage is a child of this bar, so switching the bar's node hides both.
    /// </summary>
    private Slider downloadSlider = null!;
    private Label downloadProgressText = null!;

    protected Node Card(Hue hue) => Theme.Card(560, 690, hue)
        .Sorted(LobbyOrder.EpisodeCards)
        .As(out myCanvas)
        .OnClick(OnSelectCell)
        .With(
            Thumbnail().At(0, 108),
            Theme.Ribbon("", hue, 640).Scaled(0.84f).At(0, 312).As(out textTitle),
            Ui.Label("", TextStyles.Body with { Size = 29 }).Sized(460, 112).At(0, -124).As(out textDesc),
            Ui.Picture("icon_tick", 130).At(190, -20).As(out completeObj),
            Theme.TextButton(Hue.Leaf, "Episode_Enter", OnClick, 320, 104).At(0, -240).As(out buttonEnterEnabled),
            Theme.TextButton(Hue.Grey, "Episode_Enter", null, 320, 104).At(0, -240).Untouchable().As(out buttonEnterDisabled),
            Theme.ProgressBar(400).At(0, -14).As(out downloadSlider).With(Theme.Number(size: 32).As(out downloadProgressText)));

    // The seaside view stands in until the episode's own picture has arrived.
    private Node Thumbnail() => Ui.Group(
        Ui.Panel("entry_view_day").Sized(464, 348).Untouchable().With(out dtEpisodeImage),
        Ui.Fill(Palette.DeepSea.WithAlpha(0.62f)).Stretched().With(Ui.Picture("icon_lock", 150)).As(out lockObj))
        .Sized(464, 336)
        .Masked(22);
}
