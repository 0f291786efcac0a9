/*
 * Names the service address in use and offers a switch to the other service. A click resets the
 * tool's whole SDK set, and the tool then calls UpdateUI, so the text and the buttons change
 * through that call and not in the click handlers.
 */
namespace Seabrook.Game.Ads;

/// <summary>Shows which service the tool talks to, and offers the other.</summary>
public sealed class DebugToolEnvironmentView(DebugToolView view) : Behaviour
{
    private Label _urlText = null!;
    private Node _testButton = null!;
    private Node _liveButton = null!;

    public void UpdateUI()
    {
        _urlText.Text = view.DataController?.GetUrl() ?? "";
        // Only the button for the other service is visible: in debug mode that is the live one.
        _testButton.IsActive = !view.DebugMode;
        _liveButton.IsActive = view.DebugMode;
    }

    public void OnTestUrlButtonClicked() => view.ResetCrossPromotion(debugMode: true);

    public void OnLiveUrlButtonClicked() => view.ResetCrossPromotion(debugMode: false);

    internal static Node Build(DebugToolView tool, float width)
    {
        var view = new DebugToolEnvironmentView(tool);
        return Ui.Column(
            gap: 16,
            Ui.Label("", DebugToolView.Line).Sized(width, 44).As(out view._urlText),
            DebugToolView.SmallButton(Hue.Sun, "Promotion_Use_Test", view.OnTestUrlButtonClicked, 400).As(out view._testButton),
            DebugToolView.SmallButton(Hue.Coral, "Promotion_Use_Live", view.OnLiveUrlButtonClicked, 400).As(out view._liveButton))
            .With(view);
    }
}
