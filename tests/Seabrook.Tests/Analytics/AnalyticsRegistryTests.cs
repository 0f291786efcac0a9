/*
 * Checks how the analytics manager spreads events over its registered services. Each closed
 * Recorder type counts as a separate service class and is itself the list of calls it received, so
 * comparing it with the expected names gives both content and order.
 */
namespace Seabrook.Tests;

public sealed class AnalyticsRegistryTests
{
    [Fact]
    public void Events_go_to_every_service_or_to_the_one_named_and_a_class_registers_once()
    {
        var (manager, first, second) = (new AnalyticsManager(), new Recorder<int>(), new Recorder<bool>());
        Dictionary<string, object> args = [];
        manager.RegisterService(first);
        manager.RegisterService(second);

        // Starts the first service alone; the second still receives "both" without having been
        // started.
        manager.Initialize<Recorder<int>>();
        manager.LogEvent("both", args);
        manager.LogEvent<Recorder<bool>>("second", args);
        // No Recorder<char> is registered, so this event reaches nobody and raises no error.
        manager.LogEvent<Recorder<char>>("nobody", args);

        Assert.Equal(["started", "both"], first);
        Assert.Equal(["both", "second"], second);
        Assert.Throws<ArgumentException>(() => manager.RegisterService(new Recorder<int>()));
    }

    /// <summary>The type argument only makes it another class.</summary>
    private sealed class Recorder<T> : List<string>, IAnalyticsService
    {
        public void Initialize() => Add("started");

        public void LogEvent(string eventName, IReadOnlyDictionary<string, object> args) => Add(eventName);

        public void LogIAPEvent(string eventName, IReadOnlyDictionary<string, object> args, StoreProduct product, bool flag) =>
            Add(eventName);
    }
}
