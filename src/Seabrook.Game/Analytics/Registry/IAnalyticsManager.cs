namespace Seabrook.Game.Analytics;

/// <summary>Hands events to every registered service or, given a type, to that one if it is there.</summary>
public interface IAnalyticsManager
{
    /// <exception cref="ArgumentException">A service of the same class is registered already.</exception>
    void RegisterService(IAnalyticsService service);

    void Initialize<T>() where T : IAnalyticsService;

    void LogEvent(string eventName, IReadOnlyDictionary<string, object> args);

    void LogEvent<T>(string eventName, IReadOnlyDictionary<string, object> args) where T : IAnalyticsService;

    void LogIAPEvent(string eventName, IReadOnlyDictionary<string, object> args, StoreProduct product, bool flag);

    void LogIAPEvent<T>(string eventName, IReadOnlyDictionary<string, object> args, StoreProduct product, bool flag)
        where T : IAnalyticsService;
}
