/*
 * Adds to the shared page a hide button that follows the banner: a finished display enables it and
 * a closed one disables it. The handlers below call the base first, which logs the event and sets
 * the other buttons.
 */
namespace Seabrook.Game.Ads;

/// <summary>The tool's banner page, whose hide button works only while a banner is up.</summary>
public sealed class DebugToolBannerView(DebugToolView debugToolView) : DebugToolAdView(debugToolView, AdType.Banner)
{
    private Button _hideButton = null!;

    public override void Show()
    {
        base.Show();
        _hideButton.Interactable = false;
    }

    /// <summary>
    /// The tool keeps one callbacks object for all its sets, so these subscriptions survive a reset
    /// and need no renewal.
    /// </summary>
    protected override void Awake()
    {
        Tool.ToolCallbacks.OnBannerLoadedEvent += OnLoaded;
        Tool.ToolCallbacks.OnBannerLoadFailedEvent += OnLoadFailed;
        Tool.ToolCallbacks.OnBannerDisplayFinishedEvent += OnDisplayFinished;
        Tool.ToolCallbacks.OnBannerDisplayClosedEvent += OnDisplayClosed;
        Tool.ToolCallbacks.OnBannerFallbackEvent += OnFallback;
    }

    /// <summary>
    /// Runs inside Build, while the column is put together, so the field is set before the page can
    /// be shown.
    /// </summary>
    protected override Node KeepCloseButton(Node button) => button.As(out _hideButton);

    protected override void OnDisplayFinished(AdInfo adInfo)
    {
        base.OnDisplayFinished(adInfo);
        _hideButton.Interactable = true;
    }

    protected override void OnDisplayClosed(AdInfo? adInfo)
    {
        base.OnDisplayClosed(adInfo);
        _hideButton.Interactable = false;
    }
}
