/*
 * Lays out the sample's screen: a dialog with rows of buttons bound to the click handlers, a line
 * of text below them, and a hidden spinner over it all. Building the tree also fills the two
 * fields that the handlers and callbacks use later.
 */
namespace Seabrook.Game.Ads;

public sealed partial class SampleCode
{
    /// <summary>
    /// The lambda gets the instance it lays out, so handlers and fields belong to that instance.
    /// </summary>
    public static readonly Template<SampleCode> Template = Engine.Template.Of<SampleCode>(sample =>
        Ui.Screen("Sample", layer: null, order: 0,
            Ui.Picture("entry_view_day"),
            Theme.Dialog("Promotion_Sample", onClose: null, Ui.Column(
                gap: 22,
                Ui.Row(
                    gap: 24,
                    Command(Hue.Leaf, "Promotion_Initialize", sample.OnInitializeClicked),
                    Command(Hue.Orchid, "Promotion_Debugger", sample.OnDebuggerClicked)),
                Ui.Row(
                    gap: 24,
                    Command(Hue.Sea, "Promotion_Load_Banner", sample.OnLoadBannerClicked),
                    Command(Hue.Sun, "Promotion_Show_Banner", sample.OnShowBannerClicked),
                    Command(Hue.Coral, "Promotion_Hide_Banner", sample.OnHideBannerClicked)),
                Ui.Row(
                    gap: 24,
                    Command(Hue.Sea, "Promotion_Load_Interstitial", sample.OnLoadInterstitialClicked),
                    Command(Hue.Sun, "Promotion_Show_Interstitial", sample.OnShowInterstitialClicked)),
                Ui.Row(
                    gap: 24,
                    Command(Hue.Sea, "Promotion_Load_Reward", sample.OnLoadRewardClicked),
                    Command(Hue.Sun, "Promotion_Show_Reward", sample.OnShowRewardClicked)),
                Theme.Well(1240, 96, Theme.Text("Promotion_Begin", TextStyles.Figure(40)).Stretched(20).As(out sample._log)))).At(0, 70),

            // It lets touches through: nothing answers a request made before the SDK is initialised, so it may stay up.
            Ui.Fill(Color.Black.WithAlpha(0.3f)).Stretched().With(Theme.Spinner()).Named("Loading").Untouchable().Hidden()
                .As(out sample._loadingUI)));

    /// <summary>
    /// Null until the tree is built, so SetLogText must not run before then.
    /// </summary>
    private Label _log = null!;
    /// <summary>
    /// Starts hidden; WaitFor shows it and StopWaiting hides it.
    /// </summary>
    private Node _loadingUI = null!;

    /// <summary>
    /// The fixed width makes the banner row the widest: three buttons of 400 and two gaps of 24
    /// take 1248.
    /// </summary>
    private static Node Command(Hue hue, string term, Action onClick) => Theme.TextButton(hue, term, onClick, width: 400, height: 100);
}
