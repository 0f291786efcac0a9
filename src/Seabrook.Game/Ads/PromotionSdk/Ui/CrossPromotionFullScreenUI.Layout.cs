/*
 * Builds the node tree of the full-screen overlay and fills the fields that the rest of the class
 * works with. The picture, the video surface and the controls sit in one group that is hidden as a
 * whole, while the video player sits beside it. The video view and the sound button share that one
 * player, so the button mutes the very video on show.
 */
namespace Seabrook.Game.Ads;

public abstract partial class CrossPromotionFullScreenUI
{
    private const float CornerInset = 96;

    /// <summary>
    /// Assigned while Layout builds the tree, so none of these fields can be used before Build has
    /// run.
    /// </summary>
    private Node _uiObject = null!;
    private CrossPromotionFullScreenImage _fullScreenImage = null!;
    private CrossPromotionFullScreenVideo _fullScreenVideo = null!;
    private Node _closeObject = null!;
    private CrossPromotionSoundButton _soundButton = null!;
    private CrossPromotionGaugeUI _bottomPlayTimeUI = null!;
    private Node _skipObject = null!;
    private CrossPromotionGaugeUI _circlePlayTimeUI = null!;

    /// <summary>
    /// Layout takes the base class and so serves both placements; T decides which overlay is
    /// created and which _adType it reports.
    /// </summary>
    internal static Node Build<T>() where T : CrossPromotionFullScreenUI, new() => Template.Of<T>(Layout).Build();

    private static Node Layout(CrossPromotionFullScreenUI overlay)
    {
        // Made anew for each overlay, so preparing a reward video does not disturb one held by the
        // interstitial overlay.
        var enginePlayer = new VideoPlayer();
        var player = new CrossPromotionVideoPlayer(enginePlayer);

        // The player lies outside the part that hides, as a video is prepared before it is shown.
        return Ui.Screen("Overlay", layer: null, UiOrder.PlatformSheets,
            Node.Of(player).With(enginePlayer).Hidden(),
            Ui.Group(
                    Ui.Fill(Color.Black).Stretched().OnClick(overlay.OnScreenClicked),
                    // The advert itself is what a tap opens, so it lets taps through to the backdrop that takes them.
                    Ui.Picture(null).Stretched().Untouchable().As(out Image picture).With(overlay._fullScreenImage = new(picture)),
                    new Node("Surface").Hidden().Untouchable().With(overlay._fullScreenVideo = new(player)),
                    Theme.Tag("Ad_Card_Tag", Hue.Sea).Docked(Anchors.BottomLeft, 36, 44),
                    CrossPromotionGaugeUI.Bar().Docked(Anchors.Bottom).As(out overlay._bottomPlayTimeUI),
                    CrossPromotionSoundButton.Build(player).Anchored(Anchors.TopLeft, CornerInset, -CornerInset)
                        .As(out overlay._soundButton),
                    InCorner(CrossPromotionGaugeUI.Ring()).As(out overlay._circlePlayTimeUI),
                    InCorner(Theme.RoundButton("glyph_skip", overlay.OnSkipButtonClicked)).Named("Skip").As(out overlay._skipObject),
                    InCorner(Theme.CloseButton(overlay.OnCloseButtonClicked)).As(out overlay._closeObject))
                .Stretched().Hidden().As(out overlay._uiObject));

        // The ring, the skip button and the close button share one corner. That works because they
        // start hidden and take turns: the ring until skipping is allowed, then skip, then close.
        static Node InCorner(Node control) => control.Anchored(Anchors.TopRight, -CornerInset, -CornerInset).Hidden();
    }
}
