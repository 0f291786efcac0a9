namespace AssetBundleManager;

/// <summary>
/// Bounds the bundle downloads that a loading screen waits for, all together rather than each by its own timeout: a download gets
/// what is left of the screen's time, so a content server that trickles holds the screen up no longer than that, and the game goes
/// on with the copies that it ships or has cached.
/// </summary>
public static class LoadingDeadline
{
    /// <summary>How long the title screen, and then the way from it to the lobby, each wait for their bundles.</summary>
    public const float LoadingSeconds = 10;

    private static State Now => World.State<State>();

    public static void Begin() => Now.Until = Time.RealTime + LoadingSeconds;

    public static void End() => Now.Until = null;

    /// <summary>Whether a loading screen has begun and its time is spent.</summary>
    public static bool IsPast => Now.Until is { } until && Time.RealTime >= until;

    /// <summary>A download's timeout: its own, or what is left of the loading time if that is shorter, down to nothing.</summary>
    public static float Bound(float seconds) => Now.Until is { } until ? Math.Clamp(until - Time.RealTime, 0, seconds) : seconds;

    private sealed class State
    {
        public float? Until { get; set; }
    }
}
