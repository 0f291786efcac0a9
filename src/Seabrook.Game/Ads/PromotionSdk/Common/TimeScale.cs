namespace Seabrook.Game.Ads;

/// <summary>The SDK's clock: real seconds, whatever the game's speed, that stand still while the app has no focus.</summary>
/// <remarks>It runs only while an instance is in the world; a second one removes itself.</remarks>
public sealed class TimeScale : Behaviour
{
    public static float Time => (float)Clock.Time;

    public static float DeltaTime => Clock.DeltaTime;

    private static State Clock => World.State<State>();

    protected override void Awake()
    {
        if (Clock.Instance.IsAlive())
            Remove();
        else
            Clock.Instance = this;
    }

    protected override void Update()
    {
        if (Clock.Instance != this)
            return;

        Clock.DeltaTime = World.Current.HasFocus ? Engine.Time.RealDelta : 0;
        Clock.Time += Clock.DeltaTime;
    }

    private sealed class State
    {
        public TimeScale? Instance { get; set; }

        public double Time { get; set; }

        public float DeltaTime { get; set; }
    }
}
