/*
 * Defines what AnalyticsManager calls on a receiver; registering one does not initialize it, which
 * takes a separate call.
 */
namespace Seabrook.Game.Analytics;

/// <summary>One receiver of analytics events.</summary>
public interface IAnalyticsService
{
    void Initialize();

    void LogEvent(string eventName, IReadOnlyDictionary<string, object> args);

    void LogIAPEvent(string eventName, IReadOnlyDictionary<string, object> args, StoreProduct product, bool flag);
}
