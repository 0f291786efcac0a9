namespace Seabrook.Game.Framework;

/// <summary>A behaviour that raises named events to the listeners of this very instance.</summary>
public class EventDispatcher : Behaviour
{
    public const string CLOSE = "close";
    public const string COMPLETE = "complete";
    public const string SELECT = "select";

    private readonly ListenerTable<ListenerDelegate> _listeners = new();

    public delegate void ListenerDelegate(string type);

    /// <summary>This dispatcher's object, once it has raised an event.</summary>
    public Node? currentTarget { get; private set; }

    public void AddEventListener(string type, ListenerDelegate listener) => _listeners.Add(type, listener);

    public void RemoveEventListener(string type, ListenerDelegate listener) => _listeners.Remove(type, listener);

    public bool HasEventListener(string type) => _listeners[type] is not null;

    public void DispatchEvent(string type)
    {
        currentTarget = Node;
        _listeners[type]?.Invoke(type);
    }

    /// <summary>A name for this instance's event of the given type that no other dispatcher shares.</summary>
    public string GetEventType(string type) => FormattableString.Invariant($"{type}{Id}");
}
