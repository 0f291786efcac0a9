namespace Seabrook.Engine;

/// <summary>
/// One run of the program. A world owns every object, clock and service, so a new world is a clean start and worlds on
/// different threads never meet. The static faces (<see cref="Time"/>, <see cref="Rng"/>, ...) speak for the current one.
/// </summary>
public sealed class World : IDisposable
{
    public const int FramesPerSecond = 60;

    [ThreadStatic]
    private static World? current;

    private static int stateSlots;

    private readonly Dictionary<Type, object> _services = [];
    private object?[] _states = [];

    public World(WorldOptions? options = null)
    {
        Options = options ?? new WorldOptions();
        current = this;
        Random = new Random(Options.Seed);
        Clock = new WorldClock(Options);
        Log = new LogBook(Options.LogWriter);
        Objects = new ObjectTree(this);
        Scenes = new SceneLoader(this);
        Timers = new TimerQueue(this);
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
        Input = new InputQueue();
        Pointer = new PointerRouter(this);
        Folders = new FolderSet(Options.DataFolder);
        Preferences = new PreferenceStore(Folders.IsScratch ? null : Path.Combine(Folders.Data, PreferenceStore.FileName), Log);
        Web = new WebDispatcher(Options.WebTransport) { IsOffline = Options.IsOffline };
        Sounds = new SoundPlayer(this, Options.AudioMixer);
        ReactiveBridge.Install();
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread.");

    public WorldOptions Options { get; }

    public Random Random { get; }

    public WorldClock Clock { get; }

    public LogBook Log { get; }

    public ObjectTree Objects { get; }

    public SceneLoader Scenes { get; }

    public InputQueue Input { get; }

    public PointerRouter Pointer { get; }

    public FolderSet Folders { get; }

    public PreferenceStore Preferences { get; }

    public WebDispatcher Web { get; }

    public SoundPlayer Sounds { get; }

    /// <summary>Every sprite, sound, clip or term that was asked for and does not exist.</summary>
    public MissingAssets MissingAssets { get; } = new();

    public bool HasFocus { get; private set; } = true;

    /// <summary>The game has asked to be closed; the host answers by calling <see cref="Quit"/>.</summary>
    public bool IsQuitRequested { get; private set; }

    public bool HasQuit { get; private set; }

    internal TimerQueue Timers { get; }

    internal RoutineRunner Routines { get; }

    internal TweenRunner Tweens { get; }

    /// <summary>The current world's one <typeparamref name="T"/>, made on first use: the home of what would otherwise be static.</summary>
    public static T State<T>()
        where T : class, new()
    {
        var world = Current;
        var slot = StateSlot<T>.Index;
        if (slot < world._states.Length && world._states[slot] is { } existing)
            return (T)existing;

        var state = new T();
        if (slot >= world._states.Length)
            Array.Resize(ref world._states, slot + 32);
        world._states[slot] = state;
        return state;
    }

    /// <summary>The platform service that the current world was given for <typeparamref name="T"/>.</summary>
    public static T Service<T>()
        where T : class =>
        Current.FindService<T>() ?? throw new InvalidOperationException($"This world was given no {typeof(T).Name}.");

    public T? FindService<T>()
        where T : class => (T?)_services.GetValueOrDefault(typeof(T));

    /// <summary>Gives the world its <typeparamref name="T"/>, replacing any earlier one.</summary>
    public void Provide<T>(T service)
        where T : class => _services[typeof(T)] = service;

    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame of logic. Painting is the host's business and changes nothing.</summary>
    public void Step()
    {
        current = this;
        Clock.BeginFrame();
        Input.BeginFrame();
        var earlierRequests = Web.InFlightCount;
        Guard(() => Pointer.Route(Input));
        Web.DeliverFinished(this, earlierRequests);
        Scenes.Advance();
        Objects.RunStarts();

        while (Clock.BeginFixedStep())
        {
            Objects.Run(Phase.FixedUpdate);
            Routines.Resume(ResumePoint.FixedStep);
        }

        Objects.Run(Phase.Update);
        Timers.Fire();
        Routines.Resume(ResumePoint.Frame);
        Tweens.Advance();
        Objects.Run(Phase.Animate);
        Objects.Run(Phase.LateUpdate);
        Routines.Resume(ResumePoint.EndOfFrame);
        Objects.FlushDestroyed();
    }

    public void Step(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            Step();
    }

    /// <summary>Runs the frames of so many seconds of real time.</summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling((seconds * FramesPerSecond) - 0.001f));

    /// <summary>Runs frames until the condition holds, and says whether it did within the limit.</summary>
    public bool RunUntil(Func<bool> condition, float limitSeconds = 30)
    {
        current = this;
        for (var left = (int)(limitSeconds * FramesPerSecond); !condition(); left--)
        {
            if (left <= 0)
                return false;

            Step();
        }

        return true;
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus || HasQuit)
            return;

        current = this;
        HasFocus = hasFocus;
        Objects.Broadcast(behaviour => behaviour.OnApplicationFocus(hasFocus));
        Objects.Broadcast(behaviour => behaviour.OnApplicationPause(!hasFocus));
        SavePreferences();
    }

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Ends the run in good order: focus loss, then quit.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;

        current = this;
        SetFocus(false);
        HasQuit = true;
        Objects.Broadcast(behaviour => behaviour.OnApplicationQuit());
        SavePreferences();
    }

    /// <summary>
    /// Writes what the game has set and not saved itself. A folder that takes no file is only logged here: the game tells the player of
    /// it through its own saves, which meet it first.
    /// </summary>
    private void SavePreferences()
    {
        try
        {
            Preferences.Save();
        }
        catch (IOException exception)
        {
            Log.Write(new LogLine(LogType.Error, exception.Message));
        }
    }

    /// <summary>Runs a callback so that an exception ends only that callback.</summary>
    public void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Write(exception);
        }
    }

    /// <summary>Lets go of the services. Without a <see cref="Quit"/> first, this is what being killed looks like.</summary>
    public void Dispose()
    {
        foreach (var service in _services.Values.Distinct().OfType<IDisposable>())
            service.Dispose();
        _services.Clear();
        Web.Dispose();
        Folders.Dispose();

        if (current == this)
            current = null;
    }

    private static class StateSlot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref stateSlots);
    }
}
