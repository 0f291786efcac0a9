/*
 * Builds the effects that covers play when they are hit, as templates whose clips are started by
 * trigger name. BlockRope and BlockPudding put those names together from their hit points, so the
 * names made here must follow the same arithmetic. The bubble and the rope also carry a holder for
 * the covered block's picture.
 */
using static Seabrook.Game.Pieces.Fx;

namespace Seabrook.Game.Pieces;

/// <summary>What the covers look like when they are hit and when they break.</summary>
public static class CoverEffects
{
    public const string Bubble = "FX_Bubble";
    public const string Pudding = "FX_Plumeria";
    public const string Rope = "FX_Tick";
    public const string Acrylic = "FX_Acrylic";

    /// <summary>
    /// Names both the holder that HoldsBlock adds and the Borrowed layers that draw from it, so the
    /// two must agree.
    /// </summary>
    private const string HeldBlock = "Block";

    /// <summary>
    /// BlockRope plays its clip before it takes the strand off, so Range(2, 3) gives Tick2 to
    /// Tick4, and Tick1 is the last. That one alone draws the block, because BlockRope has hidden
    /// the real one until the clip ends.
    /// </summary>
    public static IEnumerable<Template> All =>
    [
        EffectTemplate.Triggered(Bubble,
        [
            new EffectClip(EffectClip.OnShow, 0, Borrowed(HeldBlock).Holding(), Picture("obu").Holding()),
            new EffectClip("BubbleDrop", 0.15f, Picture("obu").Lasting(0.15f).Holding().Squash(0, -0.07f)),
            new EffectClip("BubbleDropEnd", 0.45f, Picture("obu").Lasting(0.45f).Holding().Jiggle(0.18f)),
            new EffectClip("BubblePop_A", 0.5f,
                Borrowed(HeldBlock).Lasting(0.5f).Holding().Jiggle(0.2f),
                Picture("obu").Lasting(0.14f).Grow(1, 1.4f).Fade(1, 1, 0),
                Ring(1.9f).Delayed(0.08f),
                Picture("obu").Between(0.08f, 0.5f).Times(7).Scatter(0.95f).Lift(0, 0.3f).Scale(0.2f, 0.26f, 0),
                Shards("water_droplet", 8).Between(0.08f, 0.5f).Scale(0.7f)),
        ], Layers.Effect, HoldsBlock),
        EffectTemplate.Triggered(Pudding, Spoonfuls()),
        EffectTemplate.Triggered(Rope,
        [
            .. Enumerable.Range(2, BlockRope.MostHitPoints - 1).Select(hp => new EffectClip($"Tick{hp}", 0.6f, Snap())),
            new EffectClip("Tick1", 0.6f, [Borrowed(HeldBlock).Lasting(0.6f).Holding().Jiggle(0.22f), .. Snap()]),
        ], dress: HoldsBlock),
        EffectTemplate.Triggered(Acrylic,
        [
            new EffectClip("Acrylic2", 0.5f, Shards("acrylic_shard", 4, 0.8f).Lasting(0.5f).Scale(0.7f), Flash(1).At(0.16f, 0.16f)),
            new EffectClip("Acrylic1", 0.5f,
                Picture("oac1").Lasting(0.12f).Grow(1, 1.2f).Fade(1, 0),
                Shards("acrylic_shard", 11, 1.2f).Lasting(0.5f),
                Sparkles(4, 0.8f)),
        ]),
    ];

    private static void HoldsBlock(Node effect) =>
        effect.With(new BlockIconChanger { icon = EffectTemplate.AddSpriteHolder(effect, HeldBlock) });

    private static EffectLayer[] Snap() => [Shards("rope_end", 6).Scale(1.15f), Flash(0.9f)];

    /// <summary>A clip for each hit, named after the stage that it ends, in which the next stage wobbles.</summary>
    private static IEnumerable<EffectClip> Spoonfuls()
    {
        // BlockPudding subtracts first, so left is what remains: going from 3 to 2 plays
        // Plumeria3_1, or Plumeria3 over a cherry. That is why 0, 1 and 2 need both kinds.
        for (var left = 0; left < BlockPudding.MostHitPoints; left++)
        {
            yield return Spoonful(left, "");
            if (left <= BlockPudding.SeeThroughHitPoints)
                yield return Spoonful(left, BlockPudding.SeeThrough);
        }
    }

    /// <summary>
    /// At 0 there is no next stage to wobble, so the picture of stage 1 bursts instead.
    /// </summary>
    private static EffectClip Spoonful(int left, string suffix) => new($"Plumeria{left + 1}{suffix}", 0.5f,
        left == 0 ? Pop($"opu1{suffix}") : Picture($"opu{left}{suffix}").Lasting(0.5f).Holding().Jiggle(0.16f),
        Shards("pudding_blob", left == 0 ? 9 : 5).Lasting(0.5f).Scale(0.85f));
}
