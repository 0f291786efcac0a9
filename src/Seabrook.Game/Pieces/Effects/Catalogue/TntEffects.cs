/*
 * Shows the TNT being placed, its burning fuse and its blasts, with a clip for each colour. The
 * blasts are kept in a template of their own on a higher effect layer, apart from the swelling and
 * digging TNT. The fuse lengths come from BlockTNT and set both how long the piece swells and when
 * the blast begins, so the two must keep using the same constants.
 */
using static Seabrook.Game.Pieces.Fx;

namespace Seabrook.Game.Pieces;

/// <summary>The TNT's placing, fuse and blasts.</summary>
public static class TntEffects
{
    private const float BlastSize = 3;
    private const float BlastLength = 0.6f;
    /// <summary>
    /// Scales both the digging TNT and the place of its sparks, to keep them on the fuse: the tip
    /// moves from (0.14, 0.37) to about (0.16, 0.43).
    /// </summary>
    private const float LitScale = 1.15f;

    private static readonly Vector2 FuseTip = new(0.14f, 0.37f);

    /// <summary>
    /// Three sparks every half second, where BurningFuse gives six in 0.3 s, so a lit fuse spits
    /// about three times as fast.
    /// </summary>
    public static EffectLayer FuseSparks { get; } =
        Picture("fx_sparkle_b2").Lasting(0.5f).Times(3, over: 0.5f).Repeating().Scatter(0.22f).Scale(0.6f, 0).At(FuseTip);

    public static IEnumerable<Template> All =>
    [
        EffectTemplate.Triggered("FX_Block_T",
        [
            .. EffectClip.PerColour(colour => PlacingClips.Hover($"Block_T_{colour}a", $"T_{colour}", colour)),
            .. EffectClip.PerColour(colour => PlacingClips.Land($"Block_T_{colour}b", $"T_{colour}", colour, BlockTNT.LandingTime)),
        ]),
        EffectTemplate.Triggered(
            "FX_Block_TActionA", [.. EffectClip.PerColour(FirstBlast), .. EffectClip.PerColour(QuickBlast)], Layers.Effect3),
        EffectTemplate.Triggered("FX_Block_TActionB", [.. EffectClip.PerColour(Swelling), .. EffectClip.PerColour(Digging)]),
    ];

    private static EffectLayer BurningFuse =>
        Picture("fx_sparkle_b2").Lasting(0.3f).Times(6, over: 0.3f).Repeating().Scatter(0.5f).Scale(0.9f, 0).At(FuseTip * LitScale);

    // The TNT's own shake is timed for a short fuse, so the long one needs another to meet its blast.
    private static EffectClip FirstBlast(string colour) => new EffectClip($"Block_TActionA1_{colour}", BlockTNT.LongFuse + BlastLength,
    [
        ClosingRing(3.6f, colour).Times(2, over: 1),
        .. Blast(BlastSize, colour).Delayed(BlockTNT.LongFuse),
    ]).WithEvent(BlockTNT.LongFuse - BlockTNT.ShortFuse, _ => BlockBoard.Instance.boardShaker.Shake(ShakeType.TNT));

    /// <summary>
    /// Draws the TNT itself, unlike the first blast, whose swelling piece is a separate clip. The
    /// picture ends at the moment the blast starts.
    /// </summary>
    private static EffectClip QuickBlast(string colour) => new($"Block_TActionA2_{colour}", BlockTNT.ShortFuse + BlastLength,
    [
        Glow(2.6f, colour).Lasting(BlockTNT.ShortFuse).Grow(0.6f, 1),
        Picture($"T_{colour}").Lasting(BlockTNT.ShortFuse).Grow(1, 1.7f, Ease.InQuad).Tremble(0.05f),
        .. Blast(BlastSize, colour).Delayed(BlockTNT.ShortFuse),
    ]);

    /// <summary>
    /// Lasts exactly as long as FirstBlast waits, so the two meet if they are started together.
    /// </summary>
    private static EffectClip Swelling(string colour) => new($"Block_TActionB1_{colour}", BlockTNT.LongFuse,
        Glow(2.4f, colour).Lasting(BlockTNT.LongFuse).Grow(0.5f, 1, Ease.Linear),
        Picture($"T_{colour}").Lasting(BlockTNT.LongFuse).Holding().Scale(1, 1.25f, 1.1f, 1.4f, 1.25f, 1.65f).Tremble(0.05f),
        BurningFuse);

    /// <summary>
    /// The glow and the picture hold and the sparks repeat, so the look carries on past the clip's
    /// 0.5 s.
    /// </summary>
    private static EffectClip Digging(string colour) => new($"Block_TActionB2_{colour}", 0.5f,
        Glow(2, colour).Holding().Pulse(0.12f, 4),
        Picture($"T_{colour}").Lasting(0.1f).Holding().Scale(LitScale).Pulse(0.07f, 4).Rock(7, 6),
        BurningFuse);
}
