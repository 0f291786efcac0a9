/*
 * Holds one combined delegate per event type, which Fire looks up by the compile-time type
 * argument, so callbacks for a base class are not reached.
 */
namespace Vexlor.GameEvent;

/// <inheritdoc/>
public sealed class GameEventManager : IGameEventManager
{
    private readonly Dictionary<Type, EventInfo> _eventTable = [];

    /// <summary>
    /// Removing before adding prevents doubles: with A and B held, registering A again leaves B, A.
    /// </summary>
    public void RegisterEvent<M>(Action<M>? callback) => InfoOf<M>().Callback = CallbackOf<M>() - callback + callback;

    public void UnregisterEvent<M>(Action<M>? callback) => InfoOf<M>().Callback = CallbackOf<M>() - callback;

    public void Fire<M>(M eventArgs) => CallbackOf<M>()?.Invoke(eventArgs);

    private EventInfo InfoOf<M>() => _eventTable.GetValueOrDefault(typeof(M)) ?? (_eventTable[typeof(M)] = new EventInfo());

    private Action<M>? CallbackOf<M>() => (Action<M>?)_eventTable.GetValueOrDefault(typeof(M))?.Callback;

    private sealed class EventInfo
    {
        public Delegate? Callback { get; set; }
    }
}
