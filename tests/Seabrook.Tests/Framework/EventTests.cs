/*
 * Checks who hears an event, how often and in what order, for EventDispatcher, SignalManager and
 * GameEventManager. Each test registers Hear, which adds what it is given to _heard, and compares
 * that list once the events are out.
 */
namespace Seabrook.Tests;

public sealed class EventTests : IDisposable
{
    private readonly World _world = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void A_dispatcher_calls_each_of_its_own_listeners_once_as_the_list_stood()
    {
        var bell = new Node().Add<EventDispatcher>();
        // Takes Hear off the list during the first ring. Hear is still called in that round, once
        // despite being added twice, and no longer in the second.
        bell.AddEventListener("ring", _ => bell.RemoveEventListener("ring", Hear));
        bell.AddEventListener("ring", Hear);
        bell.AddEventListener("ring", Hear);

        new Node().Add<EventDispatcher>().DispatchEvent("ring");
        bell.DispatchEvent("ring");
        bell.DispatchEvent("ring");

        Assert.Equal(["ring"], _heard);
    }

    [Fact]
    public void A_signal_reaches_only_the_listeners_of_its_name_and_payload_type()
    {
        SignalManager<string>.AddListener("tide", Hear);

        // Each payload type has listeners of its own, so a string sent as an object does not reach
        // those for strings.
        SignalManager<object>.Notify("tide", "wrong type");
        SignalManager<string>.Notify("wind", "wrong name");
        SignalManager<string>.Notify("tide", "high");
        SignalManager<string>.RemoveListener("tide", Hear);
        SignalManager<string>.Notify("tide", "too late");

        Assert.Equal(["high"], _heard);
    }

    [Fact]
    public void Registering_again_on_the_bus_moves_a_callback_to_the_end()
    {
        var bus = new GameEventManager();
        bus.RegisterEvent<string>(Hear);
        bus.RegisterEvent<string>(_ => Hear("other"));
        bus.RegisterEvent<string>(Hear);

        bus.Fire("event");

        Assert.Equal(["other", "event"], _heard);
    }

    public void Dispose() => _world.Dispose();

    private void Hear(string what) => _heard.Add(what);
}
