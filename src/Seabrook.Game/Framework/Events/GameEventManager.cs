namespace Vexlor.GameEvent;

/// <inheritdoc/>
public sealed class GameEventManager : IGameEventManager
{
    private readonly Dictionary<Type, Delegate?> _eventTable = [];

    public void RegisterEvent<M>(Action<M>? callback) => _eventTable[typeof(M)] = CallbackOf<M>() - callback + callback;

    public void UnregisterEvent<M>(Action<M>? callback) => _eventTable[typeof(M)] = CallbackOf<M>() - callback;

    public void Fire<M>(M eventArgs) => CallbackOf<M>()?.Invoke(eventArgs);

    private Action<M>? CallbackOf<M>() => (Action<M>?)_eventTable.GetValueOrDefault(typeof(M));
}
