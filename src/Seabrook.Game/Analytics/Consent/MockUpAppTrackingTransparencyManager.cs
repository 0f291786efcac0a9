namespace Seabrook.Game.Analytics;

/// <summary>For a platform without a consent prompt: nothing is ever decided, and every request returns at once.</summary>
public sealed class MockUpAppTrackingTransparencyManager : IAppTrackingTransparencyManager, ITick
{
    public const string ATTRequestCountKey = "ATTRequestCount";
    public const int ATTRequestCount = 3;

    public void Tick() { }

    public void RefreshStatus() { }

    public void Initialize(Action? callback) => callback?.Invoke();

    public bool IsDetermined() => false;

    public bool IsEnabled() => false;

    public bool IsDenied() => false;

    public bool CountUpToRequest() => true;

    public void Request(Action? callback)
    {
        Log.Info("Request App Tracking Transparency (ATT)");
        callback?.Invoke();
    }
}
