/*
 * Checks the rules of order and lifetime that a World keeps for its nodes, routines, timers,
 * tweens, scenes and pools. Most tests put a Probe on a node; it notes the engine's calls in the
 * list it is given, usually _calls, and its On runs an action during one of them. The test then
 * steps or runs the world and compares the list with the expected order. Time, Timers and Tween
 * are static and are given no world, so the _world field has to exist before a test uses them.
 */
using System.Collections;

namespace Seabrook.Tests;

public sealed class WorldTests : IDisposable
{
    private readonly World _world = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_frame_runs_its_stages_in_order()
    {
        // At nine tenths of a frame, a fixed step fits into the single frame exactly once.
        Time.FixedDelta = Time.RealDelta * 0.9f;
        var probe = new Probe(_calls);
        var node = Node.Of(probe).AddToScene();
        // Asked for before the frame, the destruction still waits for its end: the node takes an
        // Animator and goes through every stage first.
        node.Destroy();
        node.Add(new Animator(new Clip("Blink", 0).At(0, () => _calls.Add("clip")))).Play("Blink");
        Tween.Sequence().OnComplete(() => _calls.Add("tween"));
        // A routine runs up to its first yield inside StartRoutine, which is why "first-step"
        // comes before "start".
        probe.StartRoutine(Steps());
        Timers.After(0, () => _calls.Add("timer"));
        _world.Step();

        Assert.Equal(
            "awake enable first-step start fixed update timer routine tween clip late end-of-frame disable destroy",
            string.Join(' ', _calls));

        IEnumerator Steps()
        {
            _calls.Add("first-step");
            yield return null;
            _calls.Add("routine");
            yield return Wait.EndOfFrame;
            _calls.Add("end-of-frame");
        }
    }

    [Fact]
    public void A_tree_wakes_as_it_becomes_active_and_starts_after_every_wake()
    {
        var hidden = Node.Of(new Probe(_calls, "c.")).Hidden();
        var template = new Template("Tree", () => Node.Of(new Probe(_calls, "a.")).With(Node.Of(new Probe(_calls, "b.")), hidden));

        template.Instantiate();
        Assert.Equal(["a.awake", "a.enable", "b.awake", "b.enable"], _calls);

        // Waking follows at once, while the starts wait for the next step; c woke before that
        // step, so it starts along with the others.
        hidden.IsActive = true;
        _world.Step(2);
        Assert.Equal(["c.awake", "c.enable", "a.start", "b.start", "c.start"], _calls[4..9]);
        Assert.Equal(3, _calls.Count(call => call.EndsWith("start")));
    }

    /// <summary>
    /// In the first two cases the parent hides or moves the child while being disabled itself, and
    /// the child must still hear "disable" exactly once. In the last the parent lets go of the
    /// child while waking, so hiding the parent no longer touches it and it lives through a whole
    /// frame.
    /// </summary>
    [Theory]
    [InlineData("disable", "hide", "awake enable disable")]
    [InlineData("disable", "shelve", "awake enable disable")]
    [InlineData("awake", "release", "awake enable start update late")]
    public void A_child_hears_of_a_change_even_if_its_parent_handles_it_first(string parentsCall, string handling, string heard)
    {
        var child = Node.Of(new Probe(_calls));
        var shelf = new Node().Hidden().AddToScene();
        Action handle = handling == "hide" ? () => child.Hidden() : () => child.SetParent(handling == "shelve" ? shelf : null);

        // The parent's probe writes to a list of its own, so that _calls holds the child's calls
        // alone.
        Node.Of(new Probe([]) { On = (parentsCall, handle) }).With(child).AddToScene().Hidden();
        _world.Step();

        Assert.Equal(heard, string.Join(' ', _calls));
    }

    [Fact]
    public void What_a_dying_scene_leaves_behind_goes_with_it()
    {
        _world.Scenes.Register("Next", () => []);
        var (goneFirst, stray, litter) = (new Node().AddToScene(), new Node().KeepAcrossScenes(), new Node());
        var owner = new Node();
        owner.With(new Probe(_calls) { On = ("destroy", TidyUp) }).AddToScene();

        _world.Scenes.LoadNow("Next");
        _world.Step();

        Assert.Equal((true, true), (stray.IsDestroyed, litter.IsDestroyed));
        Assert.Single(_calls, "destroy");

        void TidyUp()
        {
            // Hanging the kept node under one from the dying scene ends its exemption, so it has
            // to go as well.
            stray.SetParent(goneFirst);
            litter.AddToScene();
            // Destroys the owner from within its own destruction; "destroy" must still be heard
            // only once.
            owner.DestroyNow();
        }
    }

    [Fact]
    public void A_request_sent_by_a_click_completes_in_a_later_frame()
    {
        var (sentIn, completedIn) = (0, 0);
        Ui.Screen("Screen", layer: null, order: 0).AddToScene().OnClick(() =>
        {
            sentIn = Time.Frame;
            Web.Send(WebRequest.Get("https://example.test"), _ => completedIn = Time.Frame);
        });

        _world.Input.PressPointer(Screen.Center);
        _world.Input.ReleasePointer(Screen.Center);
        _world.Step(5);

        // Both numbers start at 0, so a click that never arrived would fail too, with 1 expected
        // and 0 found.
        Assert.Equal(sentIn + 1, completedIn);
    }

    [Fact]
    public void An_exception_ends_one_callback_and_is_counted_even_with_the_log_off()
    {
        EngineLog.Enabled = false;
        Node.Of(new Probe([]) { On = ("update", () => throw new InvalidOperationException()) }).AddToScene();
        Node.Of(new Probe(_calls)).AddToScene();
        Timers.After(0, () => throw new InvalidOperationException());
        Tween.Sequence().AppendCallback(() => throw new InvalidOperationException()).OnComplete(() => _calls.Add("sequence"));
        _world.Step();

        // One each from the update, the timer and the tween callback. The sequence still
        // completes, and the second probe still gets its update.
        Assert.Equal(3, _world.Log.ExceptionCount);
        Assert.Contains("sequence", _calls);
        Assert.Contains("update", _calls);
    }

    [Fact]
    public void Scaled_time_takes_two_fixed_steps_in_some_frames()
    {
        (Time.Scale, Time.FixedDelta) = (1.2f, 0.0167f);
        Node.Of(new Probe(_calls)).AddToScene();
        _world.Run(1);

        // Sixty frames at scale 1.2 make 1.2 seconds, and 1.2 / 0.0167 is 71.9, so 71 whole steps
        // fit. A frame brings 0.02 seconds, enough for one step each time, and the 11 left over
        // fall as second steps.
        Assert.Equal((60, 71), (_calls.Count(call => call == "update"), _calls.Count(call => call == "fixed")));
    }

    [Fact]
    public void Deactivating_ends_routines_but_only_destroying_ends_timers()
    {
        var owner = new Probe([]);
        var node = Node.Of(owner).AddToScene();
        var routine = owner.StartRoutine(Forever());
        // Due while the node is inactive, this one still fires. The two set for 0.3 seconds are
        // cut off by the destruction after 0.2.
        owner.After(0.1f, () => _calls.Add("while inactive"));
        owner.After(0.3f, () => _calls.Add("after destruction"));
        Observable.Timer(TimeSpan.FromSeconds(0.3)).Subscribe(_ => _calls.Add("stream")).BindTo(owner);

        node.IsActive = false;
        _world.Run(0.2f);
        node.IsActive = true;
        Assert.False(routine.IsRunning);

        node.Destroy();
        // Destroy only marks the node; it is gone once the world has run on.
        Assert.True(node.IsAlive());
        _world.Run(1);
        Assert.False(owner.IsAlive());
        Assert.Equal(["while inactive"], _calls);

        static IEnumerator Forever()
        {
            while (true)
                yield return null;
        }
    }

    [Fact]
    public void Timers_due_in_one_frame_fire_in_the_order_they_were_made()
    {
        Timers.After(0.2f, () => _calls.Add("first"));
        Observable.Timer(TimeSpan.FromSeconds(0.19)).Subscribe(_ => _calls.Add("second"));
        // At 60 frames a second, 11 frames make 0.183 seconds and 12 make 0.2, so all three timers
        // fall due in the twelfth. They fire as they were made, 0.2 ahead of 0.19, and a timer of
        // zero made there waits for the thirteenth.
        Timers.After(0.185f, () => Timers.After(0, () => _calls.Add("next frame")));

        _world.Step(11);
        Assert.Empty(_calls);
        _world.Step();
        Assert.Equal(["first", "second"], _calls);
        _world.Step();
        Assert.Equal("next frame", _calls[^1]);
    }

    [Fact]
    public void A_scene_waits_at_its_gate_and_then_replaces_all_but_the_kept_objects()
    {
        var (old, kept) = (new Node().AddToScene(), new Node().KeepAcrossScenes());
        _world.Scenes.Register("Next", () => [new Node("Newcomer")]);
        var load = _world.Scenes.Load("Next");
        // Holds the load at its gate: ten frames pass with the old scene still alive, and one is
        // enough once the gate opens.
        load.AllowActivation = false;

        _world.Step(10);
        Assert.Equal((false, true), (load.IsDone, old.IsAlive()));

        load.AllowActivation = true;
        _world.Step();
        Assert.Equal((true, false, true), (load.IsDone, old.IsAlive(), kept.IsAlive()));
        Assert.NotNull(_world.Objects.Find("Newcomer"));
    }

    [Fact]
    public void Quitting_loses_focus_first_and_happens_once()
    {
        Node.Of(new Probe(_calls)).AddToScene();
        _world.Quit();
        _world.Quit();
        // The slice skips "awake" and "enable", which came from adding the node.
        Assert.Equal(["focus False", "quit"], _calls[2..]);
    }

    [Fact]
    public void A_pool_reuses_what_comes_back_and_ignores_a_second_return()
    {
        var pool = new Node().AddToScene().Add(new SpawnPool("Pool", [new Template("Thing", () => new Node())]));
        var thing = pool.Spawn("Thing");
        pool.Despawn(thing);
        pool.Despawn(thing);

        // Had the second return been taken, the pool would hold the thing twice and hand it out
        // again on the next line.
        Assert.Same(thing, pool.Spawn("Thing"));
        Assert.NotSame(thing, pool.Spawn("Thing"));
    }

    [Fact]
    public async Task Worlds_on_different_threads_do_not_meet()
    {
        using var lockstep = new Barrier(2);
        // A long-running task gets a thread of its own, so waiting at the barrier does not hold up
        // the thread pool.
        var runs = await Task.WhenAll(Enumerable.Range(0, 2).Select(_ => Task.Factory.StartNew(Run, TaskCreationOptions.LongRunning)));

        Assert.Equal(60, runs[0].Count);
        // Equal seeds must give equal draws. A generator shared between the threads would deal its
        // numbers out to both, and a shared list would hold more than 60.
        Assert.Equal(runs[0], runs[1]);

        List<int> Run()
        {
            using var world = new World(new WorldOptions { Seed = 7 });
            Observable.EveryUpdate().Subscribe(_ => World.State<List<int>>().Add(Rng.Range(0, 1000)));
            for (var frame = 0; frame < 60; frame++)
            {
                // Lets both worlds step at the same moment, which gives anything they share the
                // best chance to show.
                lockstep.SignalAndWait();
                world.Step();
            }

            return World.State<List<int>>();
        }
    }
}
