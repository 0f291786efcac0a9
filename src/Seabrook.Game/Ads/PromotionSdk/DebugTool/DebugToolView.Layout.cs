/*
 * Lays out the debug tool's screen: facts, environment and the initialise button on the left, and
 * on the right a row of openers above the placement pages. Layout fills the fields that the rest
 * of the class writes to, so it has to run before Initialize. The pages share one spot and start
 * hidden, and an opener hides them all before it shows its own.
 */
namespace Seabrook.Game.Ads;

public sealed partial class DebugToolView
{
    /// <summary>
    /// Width of the left column, which the info and environment views are built to as well.
    /// </summary>
    private const float SideWidth = 560;

    public static readonly Template<DebugToolView> Template = Engine.Template.Of<DebugToolView>(tool => tool.Layout());

    internal static readonly TextStyle Line = TextStyles.Figure(30) with { IsBold = false, Alignment = Anchors.Left };

    private Button _initializeButton = null!;
    private Label _initializeStateText = null!;
    private DebugToolInfoView _infoView = null!;
    private DebugToolEnvironmentView _environmentView = null!;
    private Button _openInterstitialViewButton = null!;
    private Button _openRewardViewButton = null!;
    private Button _openBannerViewButton = null!;

    internal static Node SmallButton(Hue hue, string term, Action? onClick, float width = 250) =>
        Theme.TextButton(hue, term, onClick, width, height: 88);

    // The card ends above the strip that a banner takes.
    private Node Layout()
    {
        // The order matters, because the openers below pick their pages by index: 0 banner, 1
        // interstitial, 2 reward.
        DebugToolAdView[] views = [new DebugToolBannerView(this), new DebugToolInterstitialView(this), new DebugToolRewardView(this)];
        return Ui.Screen("Debugger", layer: null, UiOrder.PromotionDebugger,
            Ui.Fill(Palette.DeepSea).Stretched(),
            Theme.Card(1840, 880).At(0, 45).With(
                Theme.Ribbon("Promotion_Debugger").At(0, 415),
                Theme.CloseButton(OnCloseButtonClicked).At(885, 410),
                Ui.Column(
                    gap: 22,
                    DebugToolInfoView.Build(SideWidth).As(out _infoView),
                    DebugToolEnvironmentView.Build(this, SideWidth).As(out _environmentView),
                    Theme.Divider(SideWidth),
                    Ui.Label("", Line).Sized(SideWidth, 44).As(out _initializeStateText),
                    SmallButton(Hue.Leaf, "Promotion_Initialize", OnInitializeButtonClicked, 400).As(out _initializeButton)).At(-560, 0),
                Ui.Row(
                    gap: 20,
                    Opener(views[0], "Promotion_Banner").As(out _openBannerViewButton),
                    Opener(views[1], "Promotion_Interstitial").As(out _openInterstitialViewButton),
                    Opener(views[2], "Promotion_Reward").As(out _openRewardViewButton)).At(305, 290),
                Theme.Well(1090, 600, Theme.Caption("Promotion_Pick_Placement")).At(305, -70).With(views.Select(view => view.Build()))));

        // Makes a button that starts disabled, since a page is of no use until the set has been
        // initialised.
        Node Opener(DebugToolAdView view, string term)
        {
            var opener = new DebugToolAdViewShowButton(this, view);
            // Hiding comes first and the opener is added after it. The other way round, the page
            // would be hidden as soon as it was shown.
            return SmallButton(Hue.Sea, term, () => Array.ForEach(views, other => other.Hide()), 350)
                .OnClick(opener.OnOpenView)
                .With(opener)
                .Configure<Button>(button => button.Interactable = false);
        }
    }
}
