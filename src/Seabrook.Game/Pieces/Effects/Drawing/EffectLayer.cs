namespace Seabrook.Game.Pieces;

/// <summary>
/// One picture's part in an effect, or that of a crowd of copies of it. A layer is a pure function of time: it holds no state,
/// costs nothing until it is painted and is shared by every effect that plays it. Each method gives a new layer; moves and
/// turns add up, scales and fades multiply.
/// </summary>
public sealed record EffectLayer(string Sprite)
{
    private Func<Pose, Moment, Pose> Motion { get; init; } = static (pose, _) => pose;

    /// <summary><see cref="Sprite"/> names a child of the effect, and the picture is whatever that child's renderer holds.</summary>
    public bool IsBorrowed { get; init; }

    public float Start { get; init; }

    /// <summary>Seconds that each copy lives.</summary>
    public float Life { get; init; } = 1;

    public int Count { get; init; } = 1;

    /// <summary>Seconds over which the copies appear, one after another.</summary>
    public float Stagger { get; init; }

    public LayerEnding Ending { get; init; }

    /// <summary>The pose of each copy that is alive so many seconds into the clip.</summary>
    public IEnumerable<Pose> PosesAt(Node effect, float time, int seed)
    {
        for (var copy = 0; copy < Count; copy++)
        {
            var share = (float)copy / Count;
            var age = time - Start - (Stagger * share);
            if (age < 0 || (age > Life && Ending is LayerEnding.Vanish))
                continue;

            var pass = Ending is LayerEnding.Repeat ? (int)(age / Life) : 0;
            var progress = Math.Min((age / Life) - pass, 1);
            yield return Motion(Pose.Rest, new Moment(effect, progress, age, share, unchecked((((seed * 127) + pass) * 251) + copy)));
        }
    }

    public EffectLayer Lasting(float seconds) => this with { Life = seconds };

    public EffectLayer Delayed(float seconds) => this with { Start = Start + seconds };

    public EffectLayer Between(float start, float end) => this with { Start = start, Life = end - start };

    public EffectLayer Holding() => this with { Ending = LayerEnding.Hold };

    public EffectLayer Repeating() => this with { Ending = LayerEnding.Repeat };

    public EffectLayer Times(int count, float over = 0) => this with { Count = count, Stagger = over };

    /// <summary>Adds a step of any kind to the layer's motion.</summary>
    public EffectLayer Then(Func<Pose, Moment, Pose> step)
    {
        var before = Motion;
        return this with { Motion = (pose, moment) => step(before(pose, moment), moment) };
    }

    public EffectLayer At(float x, float y) => At(new Vector2(x, y));

    public EffectLayer At(Vector2 offset) => Move(_ => offset);

    public EffectLayer Move(Vector2 from, Vector2 to, Ease ease = Ease.OutQuad) =>
        Move(moment => Vector2.Lerp(from, to, ease.Apply(moment.Progress)));

    public EffectLayer Move(Func<Moment, Vector2> offset) =>
        Then((pose, moment) => pose with { Position = pose.Position + offset(moment) });

    /// <summary>Passes through these heights, evenly spaced over the life.</summary>
    public EffectLayer Lift(params float[] keys) => Move(moment => new Vector2(0, Sample(keys, moment.Progress)));

    /// <summary>Passes through these scales, evenly spaced over the life.</summary>
    public EffectLayer Scale(params float[] keys) => Scale(moment => new Vector2(Sample(keys, moment.Progress)));

    public EffectLayer Grow(float from, float to, Ease ease = Ease.OutCubic) =>
        Scale(moment => new Vector2(float.Lerp(from, to, ease.Apply(moment.Progress))));

    public EffectLayer Stretch(float x, float y) => Scale(_ => new Vector2(x, y));

    public EffectLayer Scale(Func<Moment, Vector2> factor) => Then((pose, moment) => pose with { Scale = pose.Scale * factor(moment) });

    /// <summary>Passes through these opacities, evenly spaced over the life.</summary>
    public EffectLayer Fade(params float[] keys) =>
        Then((pose, moment) => pose with { Opacity = pose.Opacity * Sample(keys, moment.Progress) });

    /// <summary>Passes through these angles, evenly spaced over the life.</summary>
    public EffectLayer Turn(params float[] keys) => Turn(moment => Sample(keys, moment.Progress));

    public EffectLayer Spin(float degreesPerSecond) => Turn(moment => moment.Age * degreesPerSecond);

    public EffectLayer Turn(Func<Moment, float> degrees) =>
        Then((pose, moment) => pose with { Rotation = pose.Rotation + degrees(moment) });

    /// <summary>Turns everything the layer has done so far about the effect's origin.</summary>
    public EffectLayer Aimed(float degrees) =>
        Then((pose, _) => pose with { Position = pose.Position.Rotated(degrees), Rotation = pose.Rotation + degrees });

    public EffectLayer Pulse(float amount, float perSecond) => Scale(moment => new Vector2(1 + (amount * Wave(moment, perSecond))));

    public EffectLayer Rock(float degrees, float perSecond) => Turn(moment => degrees * Wave(moment, perSecond));

    public EffectLayer Bob(float height, float perSecond) => Move(moment => new Vector2(0, height * Wave(moment, perSecond)));

    /// <summary>Wider and lower by a share of its size, or the reverse below zero, passing through these shares over the life.</summary>
    public EffectLayer Squash(params float[] keys) => Scale(moment => Vector2.One + (new Vector2(1, -1) * Sample(keys, moment.Progress)));

    /// <summary>Squashes and stretches like a jelly, and is at rest by the end of the life.</summary>
    public EffectLayer Jiggle(float amount) => Squash(0, amount, -0.6f * amount, 0.35f * amount, -0.15f * amount, 0);

    /// <summary>Shivers, more and more as the life goes by.</summary>
    public EffectLayer Tremble(float amount) => Move(moment => new Vector2(Wave(moment, 17), Wave(moment, 23)) * amount * moment.Progress);

    /// <summary>Throws the copies outwards, each its own way and size, spread over an arc about straight up.</summary>
    public EffectLayer Scatter(float reach, float arc = 360) => Then((pose, moment) =>
    {
        var heading = Vectors.FromAngle(90 + (arc * (moment.Share + moment.Random(0, 0, 1f / Count) - 0.5f)));
        var distance = reach * moment.Random(1, 0.5f, 1) * Ease.OutCubic.Apply(moment.Progress);
        return pose with { Position = pose.Position + (heading * distance), Scale = pose.Scale * moment.Random(2, 0.65f, 1.1f) };
    });

    /// <summary>Draws the copies in towards the origin from all around.</summary>
    public EffectLayer Gather(float reach) =>
        Move(moment => Vectors.FromAngle(moment.Random(0, 0, 360)) * reach * (1 - Ease.InQuad.Apply(moment.Progress)));

    /// <summary>Sinks so many cells over the life, faster and faster.</summary>
    public EffectLayer Fall(float depth) => Move(Vector2.Zero, new Vector2(0, -depth), Ease.InQuad);

    /// <summary>Gives each copy an angle and a spin of its own.</summary>
    public EffectLayer Tumble(float degreesPerSecond) =>
        Turn(moment => moment.Random(3, 0, 360) + (moment.Age * moment.Random(4, -degreesPerSecond, degreesPerSecond)));

    /// <summary>Sets the copies out along a line, in the order they appear.</summary>
    public EffectLayer Along(Vector2 from, Vector2 to) => Move(moment => Vector2.Lerp(from, to, moment.Share));

    /// <summary>Sets each copy down somewhere in a rectangle about the origin.</summary>
    public EffectLayer Strewn(float width, float height) =>
        Move(moment => new Vector2(width * moment.Random(5, -0.5f, 0.5f), height * moment.Random(6, -0.5f, 0.5f)));

    private static float Wave(Moment moment, float perSecond) => MathF.Sin(moment.Age * perSecond * MathF.Tau);

    private static float Sample(float[] keys, float progress)
    {
        var place = progress * (keys.Length - 1);
        var index = (int)place;
        return index >= keys.Length - 1 ? keys[^1] : float.Lerp(keys[index], keys[index + 1], Ease.InOutSine.Apply(place - index));
    }
}
