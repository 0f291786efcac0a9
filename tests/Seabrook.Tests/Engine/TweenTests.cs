/*
 * Runs tweens, sequences and animator clips in a World whose time moves only when a test calls
 * Step or Run. Results are read from the nodes or from _calls, where callbacks leave their names
 * in the order in which they fire.
 */
namespace Seabrook.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly World _world = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Every_ease_takes_a_hidden_node_exactly_to_its_target_on_time()
    {
        var target = new Vector2(0.1f, 7.3f);
        var nodes = Enum.GetValues<Ease>().Select(ease => (Node: new Node().Hidden().AddToScene().At(3.3f, -1), ease)).ToList();
        var tweens = nodes.ConvertAll(mover => mover.Node.LocalMoveTo(target, 0.2f).Eased(mover.ease));

        // At 60 steps a second, 0.2 s is twelve steps: each tween still plays after eleven and is
        // complete after the twelfth. The positions are compared without tolerance, so an ease
        // that only comes close fails.
        _world.Step(11);
        Assert.All(tweens, tween => Assert.True(tween.IsPlaying));
        _world.Step();
        Assert.All(tweens, tween => Assert.True(tween.IsComplete));
        Assert.All(nodes, mover => Assert.Equal(target, mover.Node.LocalPosition));
    }

    [Fact]
    public void The_default_ease_is_out_quad_and_the_newer_tween_writes_last()
    {
        var node = new Node().AddToScene();
        // This tween is created first but starts moving later because of its delay. The one
        // created after it must still win: out quad at half time gives 1 - 0.5 * 0.5 = 0.75, hence
        // 75.
        node.LocalMoveXTo(-50, 1).Delayed(0.1f);
        node.LocalMoveXTo(100, 1);
        _world.Run(0.5f);
        Assert.Equal(75, node.LocalPosition.X, tolerance: 0.01f);
    }

    [Fact]
    public void Only_the_latest_completion_of_a_tween_that_ran_its_course_is_called()
    {
        var (node, doomed) = (new Node().AddToScene(), new Node().AddToScene());
        // The second OnComplete replaces the first. This tween and the 0.19 s one below both end
        // on the twelfth step, so their callbacks come in order of creation.
        node.ScaleTo(1, 0.2f).OnComplete(() => _calls.Add("replaced")).OnComplete(() => _calls.Add("first"));
        Tween.Number(0, 1, 0.19f, _ => { }).OnComplete(() => _calls.Add("second"));
        node.FadeTo(0, 0.2f).WithId("fade").OnComplete(() => _calls.Add("killed"));
        // Only the target of the inner tween is destroyed, and that must keep the enclosing
        // sequence from reporting completion as well.
        Tween.Sequence().Append(doomed.FadeTo(0, 0.2f)).OnComplete(() => _calls.Add("target destroyed"));

        Tween.KillAll("fade");
        doomed.Destroy();
        _world.Run(1);
        Assert.Equal(["first", "second"], _calls);
    }

    [Fact]
    public void A_looping_sequence_replays_its_steps_from_where_each_began()
    {
        var node = new Node().AddToScene();
        Tween.Sequence()
            .Append(node.LocalMoveXTo(10, 0.5f).Eased(Ease.Linear))
            .AppendCallback(() => _calls.Add("turn"))
            .Append(node.LocalMoveXTo(30, 0.5f).Eased(Ease.Linear))
            .AppendCallback(() => _calls.Add("end"))
            .Looped(2)
            .OnComplete(() => _calls.Add("done"));

        // One pass takes 1 s, so this is 0.25 s into the second. The first step starts again from
        // 0 and not from the 30 where the first pass ended, so it is halfway to 10.
        _world.Run(1.25f);
        Assert.Equal(5, node.LocalPosition.X, tolerance: 0.01f);
        _world.Run(2);
        Assert.Equal(30, node.LocalPosition.X);
        Assert.Equal(["turn", "end", "turn", "end", "done"], _calls);
    }

    [Fact]
    public void A_path_passes_through_its_waypoints_and_a_punch_ends_where_it_began()
    {
        var node = new Node().AddToScene();
        // Both legs of the path are equally long, so at a linear pace half the time leads to the
        // middle waypoint.
        node.MoveAlong([new(2, 3), new(4, 0)], 1).Eased(Ease.Linear);
        node.PunchScale(new Vector2(0.5f), 1);

        _world.Run(0.5f);
        Assert.True(Vector2.Distance(new Vector2(2, 3), node.Position) < 0.01f);
        _world.Run(0.5f);
        Assert.Equal((new Vector2(4, 0), Vector2.One), (node.Position, node.LocalScale));
    }

    [Fact]
    public void A_clip_raises_its_events_and_completes_unless_another_cuts_it_short()
    {
        var animator = new Node().AddToScene().Add(new Animator(new Clip("Hit", 0.5f).At(0.2f, () => _calls.Add("event"))));
        animator.Play("Hit", () => _calls.Add("cut short"));
        // The event at 0.2 s has fired but the clip's 0.5 s are not over. Playing it again starts
        // from zero, so the event fires a second time and only the second callback is called.
        _world.Run(0.3f);
        animator.Play("Hit", () => _calls.Add("complete"));
        _world.Run(0.5f);
        animator.Play("Miss");

        Assert.Equal(["event", "event", "complete"], _calls);
        Assert.Equal(["clip Node/Miss"], _world.MissingAssets);
    }
}
