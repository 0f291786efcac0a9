namespace Seabrook.Game.Framework;

/// <summary>A behaviour that raises named events with a payload to the listeners of this very instance.</summary>
public class EventDispatcherGeneric<T> : Behaviour
{
    private readonly ListenerTable<ListenerDelegate> _listeners = new();

    public delegate void ListenerDelegate(string type, T eventObject);

    public void AddEventListener(string type, ListenerDelegate listener) => _listeners.Add(type, listener);

    public void RemoveEventListener(string type, ListenerDelegate listener) => _listeners.Remove(type, listener);

    public bool HasEventListener(string type) => _listeners[type] is not null;

    public void DispatchEvent(string type, T eventObject) => _listeners[type]?.Invoke(type, eventObject);
}
