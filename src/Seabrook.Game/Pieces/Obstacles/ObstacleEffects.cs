/*
 * Builds the effect templates that the pieces show by name, out of pictures and particle layers.
 * An OnShow template has one timeline, while a Triggered one holds clips that the piece picks by
 * trigger name, such as popcorn_lv2 or Bringdown01. Those names and some of the durations are
 * shared with the piece classes, so a change here must be matched there.
 */
using static Seabrook.Game.Pieces.Fx;

namespace Seabrook.Game.Pieces;

/// <summary>What the obstacles and the collectibles look like when they are hit, break and fly.</summary>
public static class ObstacleEffects
{
    public const string WoodHit = "FX_WoodB";
    public const string BrickHit = "FX_BrickA";
    public const string BrickCollapse = "FX_BrickB";
    public const string Cushion = "FX_Stainless";
    public const string Popcorn = "FX_Popcorn";
    /// <summary>
    /// The three toaster effects carry FX_Cushion names while Cushion itself is FX_Stainless, so
    /// refer to them by constant.
    /// </summary>
    public const string Toaster = "FX_CushionA";
    public const string Toast = "FX_CushionB";
    public const string ToastFlight = "FX_CushionC";
    public const string Cherry = "FX_PlumeriaCollect";
    public const string Flamingo = "FX_Bringdown";

    /// <summary>
    /// Long enough for the chips at 0.7 and the dust at 0.5 to finish.
    /// </summary>
    private const float RubbleSeconds = 0.8f;
    /// <summary>
    /// The toaster's three pictures fill this without a gap: 0 to 0.17, 0.17 to 0.85, and 0.85 to
    /// the end. The change to the empty toaster at 0.17 falls together with ToastDelay in
    /// BlockToaster, when the slice appears.
    /// </summary>
    private const float ToasterSeconds = 1.117f;
    /// <summary>
    /// One length for the slice's life and its throw. The arc in its second Move is 4p(1 - p),
    /// which is 0 at both ends and 1 halfway, so the slice still ends on ToastLanding, where
    /// ToastFlight starts.
    /// </summary>
    private const float ToastSeconds = 0.66f;

    /// <summary>Where a slice comes down beside its toaster, and its flight begins.</summary>
    public static Vector2 ToastLanding => new(-0.8f, 0);

    /// <summary>
    /// Every read builds the whole list again.
    /// </summary>
    public static IEnumerable<Template> All =>
    [
        EffectTemplate.OnShow(WoodHit, 0.9f, [Dust(5), Shards("wood_splinter", 9, 1.2f).Lasting(0.75f), Flash(1.1f)]),
        EffectTemplate.Triggered(BrickHit, Rubble(chips: 5, dust: 3)),
        EffectTemplate.Triggered(BrickCollapse, Rubble(chips: 10, dust: 7)),
        EffectTemplate.Triggered(Cushion,
        [
            new EffectClip("Stainless2", 0.4f, Picture("ocu").Lasting(0.4f).Holding().Jiggle(0.24f), Feathers(4).Lasting(0.4f)),
            new EffectClip("Stainless1", 0.9f, Picture("ocu").Lasting(0.22f).Jiggle(0.3f).Scale(1, 1.1f, 0.5f), Dust(5), Feathers(12)),
        ]),
        EffectTemplate.Triggered(Popcorn, [Kernels(3), Kernels(2), PopcornBurst()]),
        EffectTemplate.OnShow(Toaster, ToasterSeconds,
        [
            Picture("oto").Lasting(0.17f).Squash(0, 0.17f).Lift(0, -0.08f),
            Picture("toaster_empty").Between(0.17f, 0.85f).Jiggle(-0.18f).Lift(0.05f, 0.1f, 0, 0, 0),
            Picture("oto").Between(0.85f, ToasterSeconds).Holding().Jiggle(0.06f),
            Shards("toast_crumb", 7, 0.7f).At(0, 0.3f).Delayed(0.17f),
        ]),
        EffectTemplate.OnShow(Toast, ToastSeconds,
        [
            Picture("toast").Lasting(ToastSeconds).Holding().Move(new Vector2(0, 0.3f), ToastLanding, Ease.Linear)
                .Move(moment => new Vector2(0, 4 * moment.Progress * (1 - moment.Progress))).Turn(0, 360).Scale(0.7f, 1.15f, 1.1f),
        ], Layers.Effect3),
        EffectTemplate.OnShow(ToastFlight, 0, [Sparks(), Picture("toast").Holding().Scale(1.1f).Rock(14, 2)], Layers.Effect4, Flies),
        EffectTemplate.Triggered(Cherry,
        [
            new EffectClip("PlumeriaCollect1", 0.5f,
                Rays(2).Lasting(0.5f).Fade(0, 1, 0),
                Picture("och").Lasting(0.5f).Holding().Scale(0.8f, 1.35f, 1).Lift(0, 0.35f, 0),
                Sparkles(6, 0.9f)),
        ], Layers.Effect4),
        EffectTemplate.Triggered(Flamingo,
            [Dive(), new EffectClip("Bringdown02", 0, Sparks(), Picture("brf").Holding().Rock(10, 2))], Layers.Effect4, Flies),
    ];

    /// <summary>
    /// Gives the node a BezierMoveTween. It is set on the two effects that are handed to
    /// GoalFlight.Arc.
    /// </summary>
    private static void Flies(Node effect) => effect.With(new PathMemory()).With(new BezierMoveTween());

    private static EffectLayer Sparks() => Wake(Picture("fx_sparkle").Strewn(0.4f, 0.4f), 8);

    /// <summary>
    /// Its half second ends inside the shortest clip that uses it, the 0.8 of the rubble.
    /// </summary>
    private static EffectLayer Dust(int count) =>
        Picture("dust_cloud").Lasting(0.5f).Times(count).Scatter(0.55f).Tumble(60).Scale(0.6f, 1.1f, 1.2f).Fade(0.9f, 0.6f, 0);

    /// <summary>
    /// The 0.9 matches the full Stainless1 clip; the shorter Stainless2 cuts it to 0.4 with its own
    /// Lasting.
    /// </summary>
    private static EffectLayer Feathers(int count) => Picture("cushion_feather").Lasting(0.9f).Times(count)
        .Scatter(1.25f).Fall(0.5f).Tumble(120).Rock(25, 2).Scale(1.2f).Fade(1, 1, 1, 0);

    /// <summary>One clip for each colour of brick, triggered by its code.</summary>
    private static EffectClip[] Rubble(int chips, int dust) =>
    [
        new(GameDefine.BLOCK_BRICK_RED_DEFAULT_CODE, RubbleSeconds, Dust(dust), Shards("brick_chip_red", chips).Lasting(0.7f)),
        new(GameDefine.BLOCK_BRICK_GRAY_DEFAULT_CODE, RubbleSeconds, Dust(dust), Shards("brick_chip_gray", chips).Lasting(0.7f)),
    ];

    /// <summary>
    /// The picture is the stage that remains: popcorn_lv3 shows opo2, the same number as the icon
    /// BlockPopCorn sets after that hit.
    /// </summary>
    private static EffectClip Kernels(int hp) => new($"popcorn_lv{hp}", 0.4f,
        Picture($"opo{hp - 1}").Lasting(0.4f).Holding().Jiggle(0.2f),
        Picture("popcorn_puff").Lasting(0.4f).Times(4).At(0, 0.25f).Scatter(0.9f, arc: 110).Fall(0.4f).Tumble(400).Scale(0.6f, 1, 0.9f, 0));

    // The tub swells for as long as its fuse burns, and bursts as its neighbours are hit.
    private static EffectClip PopcornBurst() => new("popcorn_lv1", 0.95f,
        Picture("opo1").Lasting(BlockPopCorn.FuseSeconds).Grow(1, 1.3f, Ease.InQuad).Tremble(0.06f),
        Picture("popcorn_puff").Lasting(0.25f).Times(6, over: 0.3f).At(0, 0.3f).Scatter(0.7f, arc: 120).Tumble(400).Scale(0.6f, 0.9f, 0),
        Ring(3.6f).Delayed(BlockPopCorn.FuseSeconds),
        Shards("popcorn_puff", 22, 1.9f).Scale(1.2f).Between(BlockPopCorn.FuseSeconds, 0.95f),
        Flash(2).Delayed(BlockPopCorn.FuseSeconds));

    /// <summary>
    /// Lift and Turn both end on 0, so the bird is back in its starting pose when Bringdown02 takes
    /// over at the same point. The droplets start at 0.1 and are gone by 0.65, within the 0.8.
    /// </summary>
    private static EffectClip Dive() => new("Bringdown01", 0.8f,
        Picture("water_ripple").Lasting(0.5f).Times(2, over: 0.5f).At(0, -0.38f).Grow(0.5f, 1.8f).Fade(1, 0),
        Picture("brf").Lasting(0.8f).Holding().Lift(0, -0.32f, 0.14f, -0.1f, 0).Turn(0, 12, -10, 5, 0),
        Picture("water_droplet").Lasting(0.55f).Times(14).At(0, -0.35f).Scatter(1.6f, arc: 100).Fall(1).Scale(1, 1, 0).Delayed(0.1f));
}
