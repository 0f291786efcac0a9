namespace Seabrook.Engine;

/// <summary>Knows the scenes by name and swaps one for another. A scene is whatever top nodes its builder returns.</summary>
public sealed class SceneLoader(World world)
{
    private readonly Dictionary<string, Func<IEnumerable<Node>>> _builders = [];
    private SceneLoad? _pending;

    /// <summary>Raised with the scene's name once its nodes have woken.</summary>
    public event Action<string>? Loaded;

    public string ActiveScene { get; private set; } = "";

    public IReadOnlyCollection<string> Names => _builders.Keys;

    public void Register(string name, Func<IEnumerable<Node>> build) => _builders[name] = build;

    /// <summary>Loads a scene over the coming frames, in place of any load still under way.</summary>
    public SceneLoad Load(string name)
    {
        RequireKnown(name);
        return _pending = new SceneLoad(name);
    }

    /// <summary>Replaces the scene inside the call. For hosts and tests: game code would pull its own scene from under itself.</summary>
    public void LoadNow(string name)
    {
        RequireKnown(name);
        world.MakeCurrent();

        // Not over a copy: what a dying object leaves at the top of the scene must go with it.
        while (world.Objects.SceneRoot.Children is [var node, ..])
            node.DestroyNow();

        world.Sounds.StopLoopingEffects();
        ActiveScene = name;
        world.Objects.SceneRoot.Adopt([.. _builders[name]()]);
        Loaded?.Invoke(name);
    }

    internal void Advance()
    {
        if (_pending is not { } load)
            return;

        if (load.Progress < SceneLoad.ProgressAtGate)
            load.Progress = SceneLoad.ProgressAtGate;
        else if (load.AllowActivation)
            Activate(load);
    }

    private void Activate(SceneLoad load)
    {
        _pending = null;
        world.Guard(() => LoadNow(load.SceneName));
        load.Progress = 1;
    }

    private void RequireKnown(string name)
    {
        if (!_builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
    }
}
