/*
 * Connects the shared page to the reward events in Awake, with the base page's handlers. A closed
 * reward arrives with a null record, which the log shows as null.
 */
namespace Seabrook.Game.Ads;

/// <summary>The tool's reward page.</summary>
public sealed class DebugToolRewardView(DebugToolView debugToolView) : DebugToolAdView(debugToolView, AdType.Reward)
{
    protected override void Awake()
    {
        Tool.ToolCallbacks.OnRewardLoadedEvent += OnLoaded;
        Tool.ToolCallbacks.OnRewardLoadFailedEvent += OnLoadFailed;
        Tool.ToolCallbacks.OnRewardDisplayFinishedEvent += OnDisplayFinished;
        Tool.ToolCallbacks.OnRewardDisplayClosedEvent += OnDisplayClosed;
        Tool.ToolCallbacks.OnRewardFallbackEvent += OnFallback;
    }
}
