/*
 * Provides one template for placing the boomerang and one for its flight, with a clip for each
 * colour. The timings come from BlockBoomerang, so picture and piece stay in step when those
 * constants change. The flight's layers only spin and swell in place; the travelling is left to
 * the BezierMoveTween on the effect's node.
 */
using static Seabrook.Game.Pieces.Fx;

namespace Seabrook.Game.Pieces;

/// <summary>The boomerang's placing and flight.</summary>
public static class BoomerangEffects
{
    /// <summary>
    /// Degrees a second, about 3.6 turns, shared by the boomerang and its whirl so that they turn
    /// as one.
    /// </summary>
    private const float Spin = -1300;

    public static IEnumerable<Template> All =>
    [
        EffectTemplate.Triggered("FX_Block_B",
        [
            .. EffectClip.PerColour(colour => PlacingClips.Hover($"Block_B_{colour}a", $"B_{colour}", colour)),
            .. EffectClip.PerColour(colour =>
                PlacingClips.Land($"Block_B_{colour}b", $"B_{colour}", colour, BlockBoomerang.LandingTime, turns: -2)),
        ]),
        EffectTemplate.Triggered(
            "FX_Block_BAction",
            EffectClip.PerColour(Flight),
            Layers.Effect3,
            effect => effect.With(new PathMemory()).With(new BezierMoveTween())),
    ];

    /// <summary>
    /// The burst is delayed by the whole flight, and the extra 0.45 s leaves it room to play at the
    /// target.
    /// </summary>
    private static EffectClip Flight(string colour)
    {
        const float flight = BlockBoomerang.FlightTime;
        float[] rise = [1, 1.6f, 1.7f, 1.1f];
        return new EffectClip($"Block_BAction_{colour}", flight + 0.45f,
            Wake(Glow(2, colour).Lasting(flight + 0.1f).Fade(0.7f, 0.7f, 0.7f, 0.7f, 0), 10),
            Wake(Picture("fx_sparkle").Lasting(flight + 0.1f).Strewn(0.9f, 0.9f).Scale(1.4f).Fade(1, 1, 1, 1, 0), 6),
            Tinted("fx_whirl", colour).Lasting(flight).Scale(rise).Scale(0.9f).Spin(Spin),
            Picture($"B_{colour}").Lasting(flight).Scale(rise).Spin(Spin),
            Ring(2.2f, colour).Delayed(flight),
            Sparkles(7, 1.1f, colour).Delayed(flight),
            Flash(1.9f, colour).Delayed(flight));
    }
}
