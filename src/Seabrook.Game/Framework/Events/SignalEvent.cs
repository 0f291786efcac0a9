namespace Seabrook.Game.Framework;

/// <summary>The listeners of one named signal, called in the order they were added.</summary>
public sealed class SignalEvent<T>
{
    private Action<T>? _listeners;

    public void AddListener(Action<T> listener) => _listeners += listener;

    /// <summary>Removes the listener however often it was added.</summary>
    public void RemoveListener(Action<T> listener) => _listeners = (Action<T>?)Delegate.RemoveAll(_listeners, listener);

    public void RemoveAllListeners() => _listeners = null;

    public void Invoke(T data) => _listeners?.Invoke(data);
}
