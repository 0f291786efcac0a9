/*
 * Checks how a host component registers services, takes them through waking, starting, ticking and
 * ending, and makes them available through Manager. The Diarist services write each call into one
 * list shared with their Host, so both the calls and their order can be compared.
 */
namespace Seabrook.Tests;

public sealed class ServiceHostTests : IDisposable
{
    private readonly World _world = new();

    [Fact]
    public void A_host_tells_its_services_of_its_whole_life_and_builds_lazy_ones_on_request()
    {
        var host = new Node().AddToScene().Add<Host>();
        _world.Step();
        // A lazy service does not exist until it is asked for: Has is false here, the first Get
        // builds it, and the second returns the same object.
        Assert.False(Manager.Has<TimelineManager>());
        Assert.Same(Manager.Get<TimelineManager>(), Assert.IsType<TimelineManager>(Manager.Get<TimelineManager>()));

        host.Node.DestroyNow();

        // Two diarists are declared but only the first writes, so a second registration of the
        // same type is ignored. The single tick matches the single step.
        Assert.Equal(["first woke", "first started", "first ticked", "first ended"], host.Diary);
        Assert.Null(Manager.Get<Diarist>());
    }

    [Fact]
    public void A_timeline_started_as_the_game_wakes_keeps_its_first_end()
    {
        PersistentManagerSystemComponent.Template.Instantiate();
        var timelines = Assert.IsType<TimelineManager>(Manager.Get<ITimelineManager>());

        // No frame has run yet, so the service must already work straight after Instantiate.
        timelines.StartTimeline("load");
        Assert.True(timelines.IsRunning("load"));
        _world.Run(2);
        timelines.EndTimeline("load");
        _world.Run(2);
        timelines.EndTimeline("load");

        // Elapsed time is in milliseconds. The second end, at 4 seconds, leaves the first result
        // of about 2000 in place, and an unknown name gives -1.
        Assert.InRange(timelines.GetElapsedTime("load"), 1990, 2000);
        Assert.Equal(-1, timelines.GetElapsedTime("missing"));
    }

    public void Dispose() => _world.Dispose();

    private sealed class Host : Manager.ManagerSystemComponent
    {
        public List<string> Diary { get; } = [];

        protected override void DeclareManagers()
        {
            Register<Diarist>("first", Diary);
            Register<Diarist>("second", Diary);
            Register<TimelineManager>().SetLazy(true);
        }
    }

    private sealed class Diarist(string name, List<string> diary) : IPreInitializable, IInitializable, ITick, IDisposable
    {
        public void PreInitialize() => diary.Add($"{name} woke");

        public void Initialize() => diary.Add($"{name} started");

        public void Tick() => diary.Add($"{name} ticked");

        public void Dispose() => diary.Add($"{name} ended");
    }
}
