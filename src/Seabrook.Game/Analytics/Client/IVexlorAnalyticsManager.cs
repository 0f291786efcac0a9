namespace Seabrook.Game.Analytics;

/// <summary>The client of the studio's analytics service.</summary>
public interface IVexlorAnalyticsManager
{
    /// <summary>Logs the start of the session, if the configuration asks for that.</summary>
    void Initialize();

    void LoadConfigImmediately(string configFileName, Action? callback = null);

    void LoadConfig(string configFileName, Action? callback = null);

    /// <summary>Queues an event. Until a usable configuration has loaded, events are dropped.</summary>
    void LogEvent(string eventName, params EventParam[]? eventParams);
}
