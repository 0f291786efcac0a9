namespace Seabrook.Game.Framework;

/// <summary>The base of a one-instance behaviour: the first use finds it in the scene, or makes one that outlives scene loads.</summary>
/// <remarks>A subclass that overrides <see cref="OnDestroy"/> or <see cref="OnApplicationQuit"/> calls the base first.</remarks>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>, new()
{
    /// <summary>The instance; null once the application has quit, so code that may run so late asks <see cref="HasInstance"/>.</summary>
    public static T Instance
    {
        get
        {
            var state = World.State<State>();
            if (!state.ApplicationIsQuitting)
                return state.Instance.OrNull() ?? FindOrCreate(state);

            Report("is already destroyed. Returning null. Please check HasInstance first before accessing instance in destructor.");
            return null!; // Declaring it nullable would burden every caller for the sake of the program's last moment.
        }
    }

    /// <summary>Whether <see cref="Instance"/> has been asked for and still lives. Never makes one.</summary>
    public static bool HasInstance => World.State<State>().Instance.IsAlive();

    /// <summary>The opposite of <see cref="HasInstance"/>.</summary>
    public static new bool IsDestroyed => !HasInstance;

    protected override void OnDestroy()
    {
        World.State<State>().Instance = null;
        Report("instance destroyed with the OnDestroy event");
    }

    protected override void OnApplicationQuit()
    {
        var state = World.State<State>();
        state.Instance = null;
        state.ApplicationIsQuitting = true;
        Report("instance destroyed with the OnApplicationQuit event");
    }

    private static T FindOrCreate(State state)
    {
        if (World.Current.Objects.Find<T>() is { } found)
            return state.Instance = found;

        // Stored before it wakes, so that whatever it calls while waking finds this instance.
        var created = state.Instance = new T();
        new Node(typeof(T).ToString()).With(created).KeepAcrossScenes();
        return created;
    }

    private static void Report(string what) => EngineLog.Info($"{typeof(T)} [Singleton] {what}");

    private sealed class State
    {
        public T? Instance { get; set; }

        public bool ApplicationIsQuitting { get; set; }
    }
}
