/*
 * Connects the shared page to the interstitial events in Awake. The handlers are the base page's
 * own, so a change to them there changes this page too.
 */
namespace Seabrook.Game.Ads;

/// <summary>The tool's interstitial page.</summary>
public sealed class DebugToolInterstitialView(DebugToolView debugToolView) : DebugToolAdView(debugToolView, AdType.Interstitial)
{
    protected override void Awake()
    {
        Tool.ToolCallbacks.OnInterstitialLoadedEvent += OnLoaded;
        Tool.ToolCallbacks.OnInterstitialLoadFailedEvent += OnLoadFailed;
        Tool.ToolCallbacks.OnInterstitialDisplayFinishedEvent += OnDisplayFinished;
        Tool.ToolCallbacks.OnInterstitialDisplayClosedEvent += OnDisplayClosed;
        Tool.ToolCallbacks.OnInterstitialFallbackEvent += OnFallback;
    }
}
