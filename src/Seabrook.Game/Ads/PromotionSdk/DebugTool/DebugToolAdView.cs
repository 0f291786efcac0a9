/*
 * Builds and drives the page of one placement: buttons that load, show and close it, its
 * percentage and a log of its latest event. Commands go out through the tool's current controller,
 * and answers come back through the On methods, which a subclass subscribes to the tool's
 * callbacks in Awake. Build has to run first, because it fills the fields that the other methods
 * write to.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Seabrook.Game.Ads;

/// <summary>The tool's page for one placement. It listens even while it is hidden.</summary>
public abstract class DebugToolAdView(DebugToolView debugToolView, AdType adType) : Behaviour
{
    /// <summary>
    /// The relaxed encoder leaves characters such as &amp; and + readable in the log instead of
    /// writing them as escapes.
    /// </summary>
    private static readonly JsonSerializerOptions Indented =
        new() { WriteIndented = true, NewLine = "\n", Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private Node _viewObject = null!;
    private DebugToolLogView _logView = null!;
    private Button _loadButton = null!;
    private Button _showButton = null!;
    private Label _placementValueText = null!;

    protected DebugToolView Tool => debugToolView;

    public virtual void Show()
    {
        _viewObject.IsActive = true;
        // The tool may have replaced its set while the page was hidden, so the buttons follow the
        // current controller. Without one, or before it is initialised, only loading is offered.
        SetButtonState(Tool.Controller is { } controller && controller.IsInitialized() && controller.IsLoaded(adType));
        SetPlacementInfo();
    }

    public virtual void Hide() => _viewObject.IsActive = false;

    public void SetButtonState(bool isAdLoaded)
    {
        // The two buttons are opposites: a loaded ad can be shown but not loaded again.
        _loadButton.Interactable = !isAdLoaded;
        _showButton.Interactable = isAdLoaded;
    }

    public void SetPlacementInfo()
    {
        // Until the service has sent the percentages, the label keeps its former text, which is
        // empty at first.
        if (Tool.AdPlacementRatioContainer?.AdPlacementRatio is { } ratio)
            _placementValueText.Text = $"Placement(%): {Labels.Digits(ratio.Of(adType))}";
    }

    internal Node Build()
    {
        var load = new DebugToolAdLoadButton(Tool, adType);
        var show = new DebugToolAdShowButton(Tool, adType);
        var close = new DebugToolAdCloseButton(Tool, adType);
        return Node.Of(this).With(Theme.Plate(1090, 600,
            Ui.Column(
                gap: 20,
                Theme.Heading($"Promotion_{adType}"),
                Ui.Label("", TextStyles.Figure(30)).Sized(270, 44).As(out _placementValueText),
                DebugToolView.SmallButton(Hue.Sea, "Promotion_Load", load.OnLoadButtonClicked).With(load).As(out _loadButton),
                DebugToolView.SmallButton(Hue.Leaf, "Promotion_Show", show.OnShowButtonClicked).With(show).As(out _showButton),
                KeepCloseButton(DebugToolView.SmallButton(Hue.Coral, "Promotion_Hide", close.OnCloseButtonClicked).With(close)))
                .At(-380, 0),
            DebugToolLogView.Build(730, 540).At(150, 0).As(out _logView)).Hidden().As(out _viewObject));
    }

    /// <summary>Lets a page take hold of its close button as it is laid out.</summary>
    protected virtual Node KeepCloseButton(Node button) => button;

    protected void OnLoaded(AdInfo adInfo)
    {
        Report("loaded", adInfo);
        SetButtonState(isAdLoaded: true);
    }

    protected void OnLoadFailed(AdErrorInfo error)
    {
        Report("load failed", error);
        SetButtonState(isAdLoaded: false);
    }

    protected virtual void OnDisplayFinished(AdInfo adInfo) => Report("show finished", adInfo);

    protected virtual void OnDisplayClosed(AdInfo? adInfo)
    {
        Report("show closed", adInfo);
        // A full-screen controller starts the next load right after this event, and OnLoaded then
        // brings the show button back.
        SetButtonState(isAdLoaded: false);
    }

    protected void OnFallback() => Write("fallback", details: "");

    /// <summary>
    /// A null record, as a full-screen close sends, is written as the word null. Declaring the
    /// parameter as object makes the serializer use the properties of the record's runtime type.
    /// </summary>
    private void Report(string what, object? record) => Write(what, $":\n{JsonSerializer.Serialize(record, Indented)}");

    private void Write(string what, string details)
    {
        _logView.SetStateText($"{adType} {what}");
        _logView.SetLogsText($"{adType} {what}{details}\n");
    }
}
