namespace Seabrook.Game.Analytics;

/// <summary>Asks the player's consent to tracking, on a platform that wants it asked.</summary>
public interface IAppTrackingTransparencyManager
{
    void RefreshStatus();

    void Initialize(Action? callback);

    bool IsDetermined();

    bool IsEnabled();

    bool IsDenied();

    /// <summary>Counts an occasion, and says whether it is time to ask.</summary>
    bool CountUpToRequest();

    void Request(Action? callback);
}
