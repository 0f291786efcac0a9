namespace Seabrook.Engine;

/// <summary>The recipe of a particle effect. Lengths are in the emitter's own units, times in seconds, angles in degrees.</summary>
public sealed record ParticleEffect(params string[] Sprites)
{
    /// <summary>How many particles appear at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many more appear each second, for as long as the effect lasts.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    public Spread Life { get; init; } = 0.6f;

    /// <summary>The box in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How far along its direction a particle starts.</summary>
    public Spread Radius { get; init; }

    public Spread Direction { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly the starting speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>A particle's width.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>What the size is multiplied by over a life that runs from 0 to 1.</summary>
    public Keyframe[] SizeOverLife { get; init; } = [(0, 1)];

    public Keyframe[] AlphaOverLife { get; init; } = [(0.6f, 1), (1, 0)];

    public Spread Angle { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Points each particle's right side the way it was thrown, in place of a random angle.</summary>
    public bool FacesDirection { get; init; }

    public Color[] Colors { get; init; } = [Color.White];

    public bool IsAdditive { get; init; }

    /// <summary>Particles stay where they were born when the emitter moves on: a trail.</summary>
    public bool LeavesTrail { get; init; }
}
