namespace Seabrook.Game.Framework;

/// <summary>Sprinkles a chosen decoration slot with particles, as densely whatever its size.</summary>
public sealed class FX_SlotSelect : Behaviour
{
    private const float PixelsPerUnit = 100;
    private const float RatePerSquareUnit = 50;
    private const float Seconds = 1.3f;

    public required ParticleEmitter particle { get; init; }

    /// <summary>Plays over a slot of so many pixels, and goes back to the pool.</summary>
    public void SetParticle(float sizeX, float sizeY)
    {
        var area = new Vector2(sizeX, sizeY) / PixelsPerUnit;
        var rate = area.X * area.Y * RatePerSquareUnit;
        EngineLog.Error(FormattableString.Invariant($"{rate}"));
        EngineLog.Error(FormattableString.Invariant($"{particle.Effect.Rate}"));

        particle.Effect = particle.Effect with { Rate = rate, Area = area };
        particle.Play();
        After(Seconds, RecycleEffect);
    }

    public void RecycleEffect()
    {
        particle.Stop();
        Node.Recycle();
    }
}
