/*
 * Delivers a value from Notify to the listeners added under the same name and the same T, before
 * Notify returns. Sender and listener must agree on both: a listener under the right name but with
 * another T hears nothing.
 */
namespace Seabrook.Game.Framework;

/// <summary>Named signals between parts of the game that never hold each other. Every payload type has its own table.</summary>
public static class SignalManager<T>
{
    private static Dictionary<string, SignalEvent<T>> Signals => World.State<State>().Signals;

    public static void AddListener(string signalName, Action<T> listener)
    {
        // Only adding makes an entry; one whose listeners have all been removed stays and is used
        // again.
        if (!Signals.TryGetValue(signalName, out var signal))
            Signals[signalName] = signal = new SignalEvent<T>();
        signal.AddListener(listener);
    }

    public static void RemoveListener(string signalName, Action<T> listener) =>
        Signals.GetValueOrDefault(signalName)?.RemoveListener(listener);

    public static void RemoveAllListener(string signalName) => Signals.GetValueOrDefault(signalName)?.RemoveAllListeners();

    public static void Notify(string signalName, T data) => Signals.GetValueOrDefault(signalName)?.Invoke(data);

    private sealed class State
    {
        public Dictionary<string, SignalEvent<T>> Signals { get; } = [];
    }
}
