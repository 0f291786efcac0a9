/*
 * Builds the UFO's templates for the effect pool, which EffectDB gathers through All. Each clip is
 * a trigger name, a length and layers that EffectView poses anew at each paint. Layers that hold
 * or repeat stay visible after their clip's length, until another clip plays or the effect is
 * disabled.
 */
using static Seabrook.Game.Pieces.Fx;

namespace Seabrook.Game.Pieces;

/// <summary>The UFO's hum, beams, bang and placing.</summary>
public static class UfoEffects
{
    /// <summary>
    /// Block_Wa grows the picture to this scale and Block_Wc starts its pop from it, so the size
    /// doesn't jump between them.
    /// </summary>
    private const float HummingScale = 1.45f;

    public static IEnumerable<Template> All =>
    [
        EffectTemplate.Triggered("FX_Block_W",
        [
            new EffectClip("Block_Wa", 0.3f,
                Rays(3.2f).Lasting(0.3f).Holding().Grow(0, 1).Spin(120),
                Glow(2.4f).Holding().Pulse(0.1f, 5),
                ClosingRing(3).Lasting(0.45f).Repeating(),
                Picture(GameDefine.UFO).Lasting(0.3f).Holding().Grow(1, HummingScale, Ease.OutBack).Rock(9, 4).Tremble(0.015f)),
            new EffectClip("Block_Wc", 0.6f,
                [Pop(GameDefine.UFO).Scale(HummingScale), Ring(3.4f), .. Rainbow(2, 1.7f), Sparkles(8, 1.6f), Flash(2.8f)]),
            .. EffectClip.PerColour(colour => PlacingClips.Hover($"Block_Wc_{colour}", GameDefine.UFO, colour)),
            .. EffectClip.PerColour(colour => PlacingClips.Land($"Block_W_{colour}b", GameDefine.UFO, colour, BlockUFO.LandingTime)),
        ], Layers.Effect3),
        EffectTemplate.OnShow(
            "FX_Block_WActionTail",
            0,
            [
                Picture("fx_beam").Lasting(0.5f).Holding().Then(BackToParent).Fade(1, 0.75f),
                Picture("fx_sparkle").Lasting(0.4f).Scale(1.5f, 1.5f, 0).Spin(240),
            ],
            dress: effect => effect.With(new Follower())),
        EffectTemplate.Triggered(
            "FX_Block_WActionBIlde_lagoonia",
            ((string[])["", "B", "R0", "R1", "T"]).SelectMany(kind => EffectClip.PerColour(colour => Held(kind, colour)))),
    ];

    /// <summary>
    /// The ring shrinks within 0.2 seconds, then holds and keeps pulsing, because Pulse follows age
    /// rather than progress.
    /// </summary>
    private static EffectClip Held(string kind, string colour) => new($"Block_WActionBIlde{kind}{colour}", 0.3f,
        Tinted("fx_ring", colour).Lasting(0.2f).Holding().Grow(1.1f, 0.64f).Pulse(0.05f, 6),
        Flash(1.5f, colour),
        Twinkles(2, 0.9f, 0.9f));

    /// <summary>Stretches a picture one cell long from the travelling effect back to the cell that it hangs under.</summary>
    private static Pose BackToParent(Pose pose, Moment moment)
    {
        var back = -moment.Effect.LocalPosition;
        var width = 0.75f + (0.15f * MathF.Sin(moment.Age * 45));
        // Replaces position, rotation and scale, so earlier moves or scales in the chain are lost.
        // With the effect at (3, 4), the beam is centred at (-1.5, -2) and 5 long.
        return pose with { Position = back / 2, Rotation = back.Angle(), Scale = new Vector2(back.Length(), width) };
    }
}
