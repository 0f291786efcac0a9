/*
 * Keeps one service per concrete class and forwards calls, either to all of them in order of
 * registration or to the one whose class is given.
 */
namespace Seabrook.Game.Analytics;

/// <inheritdoc/>
public sealed class AnalyticsManager : IAnalyticsManager
{
    private readonly OrderedDictionary<Type, IAnalyticsService> _serviceTable = [];

    /// <summary>
    /// The key is the run-time class, whatever type the caller's variable has.
    /// </summary>
    public void RegisterService(IAnalyticsService service) => _serviceTable.Add(service.GetType(), service);

    public void Initialize<T>() where T : IAnalyticsService => Find<T>()?.Initialize();

    public void LogEvent(string eventName, IReadOnlyDictionary<string, object> args)
    {
        // Nothing is caught here, so a service that throws keeps the event from those after it.
        foreach (var service in _serviceTable.Values)
            service.LogEvent(eventName, args);
    }

    public void LogEvent<T>(string eventName, IReadOnlyDictionary<string, object> args) where T : IAnalyticsService =>
        Find<T>()?.LogEvent(eventName, args);

    public void LogIAPEvent(string eventName, IReadOnlyDictionary<string, object> args, StoreProduct product, bool flag)
    {
        foreach (var service in _serviceTable.Values)
            service.LogIAPEvent(eventName, args, product, flag);
    }

    public void LogIAPEvent<T>(string eventName, IReadOnlyDictionary<string, object> args, StoreProduct product, bool flag)
        where T : IAnalyticsService => Find<T>()?.LogIAPEvent(eventName, args, product, flag);

    /// <summary>
    /// Matches the exact class: a base class or interface as T finds nothing, and the call then
    /// does nothing.
    /// </summary>
    private IAnalyticsService? Find<T>() => _serviceTable.GetValueOrDefault(typeof(T));
}
