namespace Seabrook.Game.Ads;

/// <summary>The switch of the SDK's trace lines.</summary>
public static class CrossPromotionLogHandler
{
    public static bool DebugLog
    {
        get => World.State<State>().DebugLog;
        set => World.State<State>().DebugLog = value;
    }

    private sealed class State
    {
        public bool DebugLog { get; set; } = true;
    }
}
