namespace Seabrook.Game.Framework;

/// <summary>The base of a behaviour that a scene holds once. It publishes itself when it wakes, and is never made on demand.</summary>
public abstract class SceneInstance<T> : Behaviour
    where T : SceneInstance<T>
{
    public static T Instance => InstanceOrNull ?? throw new InvalidOperationException($"The scene holds no {typeof(T).Name}.");

    public static T? InstanceOrNull => World.State<Slot>().Instance.OrNull();

    protected override void Awake() => World.State<Slot>().Instance = (T)this;

    private sealed class Slot
    {
        public T? Instance;
    }
}
