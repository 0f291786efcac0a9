/*
 * Runs tweens, a follower, a ripple effect and two camera fitters, with a new World for each test
 * case. Time moves on through Run and Step, so a test can stop halfway, look at a position or a
 * callback count, and then let the motion finish. Components are added to nodes already in the
 * scene, started by a call or a property, and judged by what their node or camera shows
 * afterwards.
 */
namespace Seabrook.Tests;

public sealed class MotionTests : IDisposable
{
    private readonly World _world = new();

    /// <summary>
    /// For a flight to the right, left is positive Y. Halfway through, the node stands about the
    /// full height of 3 off the straight line. With no distance there is no side to bulge to, yet
    /// the landing still comes only after the full second.
    /// </summary>
    [Theory]
    [InlineData(4, true, 3)]
    [InlineData(4, false, -3)]
    [InlineData(0, true, 0)] // nowhere to go: it only waits
    public void A_bent_flight_bulges_to_its_side_and_ends_on_time(float distance, bool isLeft, float bulge)
    {
        var flyer = new Node().AddToScene().Add<BezierMoveTween>();
        var landings = 0;

        flyer.PlayBezier(Vector2.Zero, new Vector2(distance, 0), height: 3, duration: 1, () => landings++, isLeft: isLeft);
        _world.Run(0.5f);
        Assert.Equal(bulge, flyer.Node.Position.Y, tolerance: 0.1f);
        Assert.Equal(0, landings);
        _world.Run(0.5f);

        Assert.Equal((new Vector2(distance, 0), 1), (flyer.Node.Position, landings));
    }

    [Fact]
    public void A_hidden_icon_shows_itself_and_hops_through_its_destinations()
    {
        var icon = new Node().Hidden().AddToScene().Add(new IconJumpTween
        {
            DestTransforms = [new Node().At(10, 0), new Node().At(20, 0)],
            Delays = [0.2f, 0],
            jumpPowers = [5, 5],
            Durations = [0.3f, 0.3f],
        });
        List<float> stops = [];

        // The first callback notes each stop and the second adds -1 as an end mark, so the list
        // shows both the hops and that the end came once, after them. Delays and durations add up
        // to 0.8 seconds, well inside the run.
        icon.Do(_ => stops.Add(icon.Node.Position.X), _ => stops.Add(-1));
        _world.Run(2);

        Assert.True(icon.Node.IsActive);
        Assert.Equal([10, 20, -1], stops);
    }

    [Fact]
    public void A_follower_counts_frames_and_arrives_once_where_its_target_has_got_to()
    {
        var follower = new Node().AddToScene().Add<Follower>();
        var target = new Node().At(5, 0);
        List<int> arrivals = [];

        follower.SetTarget(new Node(), target, 0.5f, 1, () => arrivals.Add(Time.Frame));
        _world.Step(10);
        // The target moves while the follower is under way. Ending at (0, 7) and not at (5, 0)
        // shows that the target's position is read during the flight, not stored by SetTarget.
        target.At(0, 7);
        _world.Run(1);

        Assert.Equal([33], arrivals);
        Assert.Equal(new Vector2(0, 7), follower.Node.Position);
    }

    [Fact]
    public void The_ripple_bends_the_picture_only_once_it_has_spread()
    {
        Ui.Screen("Postcard", null, 0, Ui.Fill(Color.White).Sized(800, 400)).AddToScene();
        var ripple = new Node().With(new Camera()).AddToScene().Add<WaveExplosionPostProcessing>();
        // The effect is already attached for this first picture, so the radius is the one thing
        // the test changes between the two captures.
        var calm = Painter.Capture(_world).ToPng();

        ripple.radius = 0.2f;

        Assert.NotEqual(calm, Painter.Capture(_world).ToPng());
    }

    /// <summary>
    /// Sizes are half heights at 100 pixels to the unit. 4.5 is 900 / 200, a fit by height; 6.75 is
    /// 2400 × 9 / 16 / 200, a fit by width at 16:9. NO_BORDER goes by height in one class and by
    /// width in the other.
    /// </summary>
    [Theory]
    [InlineData(ScalePolicy.SHOW_ALL, false, 5)]
    [InlineData(ScalePolicy.NO_BORDER, false, 4.5f)]
    [InlineData(ScalePolicy.FIXED_WIDTH, false, 6.75f)]
    [InlineData(ScalePolicy.NO_BORDER, true, 6.75f)]
    public void A_design_wider_than_the_screen_is_fitted_by_policy(ScalePolicy policy, bool keepsSides, float size)
    {
        var camera = new Node().AddToScene().Add<Camera>();
        camera.Node.Add(keepsSides
            ? new MultiScaleCameraHearthtale { desiredWidth = 2400, desiredHeight = 900, scalePolicy = policy }
            : new MultiScaleCamera { desiredWidth = 2400, desiredHeight = 900, scalePolicy = policy });

        _world.Step();

        Assert.Equal(size, camera.OrthographicSize, tolerance: 0.001f);
    }

    public void Dispose() => _world.Dispose();
}
