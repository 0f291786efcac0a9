namespace Seabrook.Game.Framework;

/// <summary>Listeners by event type, each held at most once and called in the order they were added.</summary>
internal sealed class ListenerTable<TListener> where TListener : Delegate
{
    private readonly Dictionary<string, TListener> _listeners = [];

    /// <summary>The type's listeners as one immutable callable, so a call in progress is blind to changes.</summary>
    public TListener? this[string type] => _listeners.GetValueOrDefault(type);

    public void Add(string type, TListener listener)
    {
        var current = this[type];
        if (current is null || !current.GetInvocationList().Contains(listener))
            _listeners[type] = (TListener)Delegate.Combine(current, listener);
    }

    public void Remove(string type, TListener listener)
    {
        if (Delegate.Remove(this[type], listener) is TListener rest)
            _listeners[type] = rest;
        else
            _listeners.Remove(type);
    }
}
