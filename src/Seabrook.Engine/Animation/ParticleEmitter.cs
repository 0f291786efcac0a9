/*
 * Emits and paints the particles of one ParticleEffect. Play, called directly or from OnEnable,
 * starts a run and queues a burst; Animate then advances a private clock, drops expired particles
 * and queues births at the effect's rate. Paint changes none of this: it rebuilds each particle
 * from the seed and birth time in its queue entry. Births are queued in clock order, which lets
 * Animate clean up from the front alone.
 */
namespace Seabrook.Engine;

/// <summary>
/// Throws particles. The frame loop only notes each birth; where a particle has got to is worked out from its age when it is
/// painted. So unseen particles cost next to nothing, and they never touch the world's dice.
/// </summary>
public sealed class ParticleEmitter(ParticleEffect effect) : Visual
{
    private readonly Queue<Particle> _particles = new();
    private float _clock;
    private float _startedAt;
    /// <summary>
    /// The fraction of a particle carried from frame to frame, so that low rates still add up.
    /// </summary>
    private float _owed;
    private uint _births;

    /// <summary>
    /// Living particles store none of the recipe, so replacing it also changes how those already
    /// born are painted.
    /// </summary>
    public ParticleEffect Effect { get; set; } = effect;

    public bool PlaysOnEnable { get; set; } = true;

    public bool IsEmitting { get; private set; }

    /// <summary>Still emitting, or with particles that may be alive.</summary>
    public bool IsPlaying => IsEmitting || _particles.Count > 0;

    /// <summary>A node that shows the effect.</summary>
    public static Node Create(ParticleEffect effect, string? layer = null, int order = 0, bool playsOnEnable = true) =>
        new Node("Particles")
            .With(new ParticleEmitter(effect) { SortingLayer = layer, SortingOrder = order, PlaysOnEnable = playsOnEnable });

    /// <summary>
    /// Restarts the run but keeps the clock and the particles already in flight, so a second call
    /// adds another burst to them.
    /// </summary>
    public void Play(bool withChildren = false)
    {
        (IsEmitting, _startedAt, _owed) = (true, _clock, 0);
        Emit(Effect.Burst);
        if (withChildren)
            ForEachBelow(emitter => emitter.Play());
    }

    public void Stop(bool clear = false, bool withChildren = false)
    {
        IsEmitting = false;
        if (clear)
            _particles.Clear();
        if (withChildren)
            ForEachBelow(emitter => emitter.Stop(clear));
    }

    protected internal override void Awake()
    {
        // Asked for now, so that a wrong name is found even when nothing is ever painted.
        foreach (var name in Effect.Sprites)
            Sprites.Get(name);
    }

    protected internal override void OnEnable()
    {
        // Play may already have been called, and a second start would double the burst.
        if (PlaysOnEnable && !IsEmitting)
            Play();
    }

    protected internal override void OnDisable() => Stop(clear: true);

    protected internal override void Animate()
    {
        if (!IsPlaying)
            return;

        _clock += Time.Delta;
        // Life.Max is the longest any particle can live. With a life of (0.4, 0.8), one that ends
        // at 0.4 stays queued until 0.8, and Paint skips it meanwhile.
        while (_particles.TryPeek(out var oldest) && _clock - oldest.BornAt >= Effect.Life.Max)
            _particles.Dequeue();

        if (!IsEmitting)
            return;

        // At a rate of 50 and 60 frames a second, each frame owes 0.83: the first emits none, the
        // second reaches 1.67, emits one and carries 0.67.
        _owed += Effect.Rate * Time.Delta;
        Emit((int)_owed);
        _owed %= 1;
        if (_clock - _startedAt < Effect.Duration)
            return;

        (IsEmitting, _startedAt) = (Effect.Loops, _clock);
        if (Effect.Loops)
            Emit(Effect.Burst);
    }

    protected internal override void Paint(Brush brush)
    {
        foreach (var particle in _particles)
            Paint(brush, particle);
    }

    private void ForEachBelow(Action<ParticleEmitter> action)
    {
        // Each emitter is called without withChildren, so the calls do not cascade down the tree
        // again.
        foreach (var emitter in Node.AllBelow<ParticleEmitter>().Where(emitter => emitter != this))
            action(emitter);
    }

    private void Emit(int count)
    {
        // The shift leaves 16 bits for the birth count, so emitters with neighbouring Ids start
        // 65,536 seeds apart.
        for (var index = 0; index < count; index++)
            _particles.Enqueue(new Particle(((uint)Id << 16) + _births++, _clock, Effect.LeavesTrail ? Node.Position : default));
    }

    private void Paint(Brush brush, Particle particle)
    {
        // The draws below must keep their order and number from frame to frame; one that depended
        // on age would make the particle jump.
        var dice = new Dice(particle.Seed);
        var age = _clock - particle.BornAt;
        var spent = age / Effect.Life.At(dice.Next());
        if (spent >= 1 || Sprites.Get(dice.Pick(Effect.Sprites)) is not { } sprite)
            return;

        var direction = Effect.Direction.At(dice.Next());
        // Distance covered per unit of starting speed, the integral of exp(-Drag * t). With a drag
        // of 2 and an age of 1 it is 0.43 instead of 1; zero drag needs its own case to avoid
        // dividing by zero.
        var glide = Effect.Drag > 0 ? (1 - MathF.Exp(-Effect.Drag * age)) / Effect.Drag : age;
        // A trail's origin is a node position noted at birth, converted to local space at each
        // painting so that it stays put as the node moves. Gravity is turned back by the node's
        // rotation, so it keeps its direction when the node turns.
        var position = (Effect.LeavesTrail ? Node.ToLocal(particle.Origin) : Vector2.Zero)
            + (Effect.Area * new Vector2(dice.Next() - 0.5f, dice.Next() - 0.5f))
            + (Vectors.FromAngle(direction) * (Effect.Radius.At(dice.Next()) + (Effect.Speed.At(dice.Next()) * glide)))
            + (Effect.Gravity.Rotated(-Node.Rotation) * (age * age / 2));
        var angle = (Effect.FacesDirection ? direction : Effect.Angle.At(dice.Next())) + (Effect.Spin.At(dice.Next()) * age);
        var width = Effect.Size.At(dice.Next());
        var growth = Keyframe.Evaluate(Effect.SizeOverLife, spent);
        var tint = dice.Pick(Effect.Colors);
        var color = (tint * Color).WithAlpha(tint.A * Alpha * Keyframe.Evaluate(Effect.AlphaOverLife, spent));

        brush.Place(Matrix3x2.CreateRotation(float.DegreesToRadians(angle)) * Matrix3x2.CreateTranslation(position));
        // Scaling both sides by the same factor keeps the sprite's proportions: 64 by 32 at a
        // width of 1 becomes 1 by 0.5.
        brush.DrawSprite(sprite, Rect.Around(Vector2.Zero, sprite.Size * (width * growth / sprite.Size.X)), color, Effect.IsAdditive);
    }

    private readonly record struct Particle(uint Seed, float BornAt, Vector2 Origin);

    /// <summary>Gives one particle the same run of numbers every time it is painted.</summary>
    private struct Dice(uint seed)
    {
        private uint _state = seed * 0x9E3779B9;

        public float Next()
        {
            var bits = _state += 0x6D2B79F5;
            bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
            bits = (bits ^ (bits >> 15)) * 0x846CA68B;
            // Keeps 24 bits, which a float holds exactly, so the result stays below 1 and Pick's
            // index below the array's length.
            return (bits >> 8) / (float)(1 << 24);
        }

        public T Pick<T>(T[] items) => items[(int)(Next() * items.Length)];
    }
}
