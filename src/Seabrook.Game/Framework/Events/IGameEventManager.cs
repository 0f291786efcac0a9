namespace Vexlor.GameEvent;

/// <summary>A bus on which an event's class is its name.</summary>
public interface IGameEventManager
{
    /// <summary>A callback registered twice is held once, at the end.</summary>
    void RegisterEvent<M>(Action<M>? callback);

    void UnregisterEvent<M>(Action<M>? callback);

    void Fire<M>(M eventArgs);
}
