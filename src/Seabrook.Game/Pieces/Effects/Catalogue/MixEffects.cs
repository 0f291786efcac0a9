/*
 * Shows two specials merging and then the attack of the mix. A merge clip exists for each entry of
 * MergeEffect.Directions, whose vector leads from the effect's origin to the mix's cell; the two
 * pieces circle towards that cell and a flash covers their change into the result. The action
 * clips follow, by colour, or by the line of the swap for the two saucers. Borrowed layers draw
 * from named holders, which the dress methods create and hand to the icon components.
 */
using static Seabrook.Game.Pieces.Fx;

namespace Seabrook.Game.Pieces;

/// <summary>The merging of two specials, and the attacks that only mixes have.</summary>
public static class MixEffects
{
    /// <summary>
    /// These four names tie each Borrowed layer to the sprite holder of the same name made in Dress
    /// or DressGiants.
    /// </summary>
    private const string First = "First";
    private const string Second = "Second";
    private const string Across = "Across";
    private const string Upright = "Upright";
    private const string GoldenSaucer = "mix_saucer";
    /// <summary>
    /// The merge ends with the saucer at this scale and the action begins with it, so the handover
    /// shows no jump.
    /// </summary>
    private const float SaucerScale = 1.7f;
    /// <summary>
    /// The giants reach this size at the end of the merge, and the rockets of the salvo fly at it.
    /// </summary>
    private const float GiantScale = 2.7f;
    private const float RowsTime = BlockTNT_Rocket.RowsTime;
    /// <summary>
    /// Counted from the start of the clip, like RowsTime, so both can be used directly as delays.
    /// </summary>
    private const float ColumnsTime = RowsTime + BlockTNT_Rocket.ColumnsDelay;

    public static IEnumerable<Template> All =>
    [
        Merge("Block_RxR", 1.1f, Orbit(until: 0.717f, turns: 1.5f), Fusion(0.68f)),
        Merge("Block_BxB", 1.45f, Orbit(until: 1.05f, turns: 3), Fusion(1.02f)),
        Merge("Block_TxT", 0.85f, Orbit(until: 0.4f, turns: 0.5f),
        [
            Glow(4).Between(0.38f, 0.8f).Grow(0.5f, 1),
            Picture("mix_bomb").Between(0.38f, 0.82f).Scale(0.6f, 1.15f, 1, 1.5f).Tremble(0.08f),
            .. Fusion(0.36f),
        ]),
        Merge("Block_WxW", 1.3f, Orbit(until: 0.9f, turns: 2),
            [Picture(GoldenSaucer).Between(0.88f, 1.22f).Grow(0.8f, SaucerScale, Ease.OutBack), .. Fusion(0.86f)]),
        EffectTemplate.Triggered(
            "FX_Block_RxT", MergeEffect.Directions.Select(way => TntRocketMerge(way.Key, way.Value)), Layers.Effect3, DressGiants),
        EffectTemplate.Triggered("FX_Block_RxTAction", EffectClip.PerColour(TntRocketAction)),
        EffectTemplate.Triggered(
            "FX_Block_TxTAction",
            EffectClip.PerColour(colour => new EffectClip($"Block_TxTAction{colour}", 0.7f, [.. Blast(5, colour), Ring(8).Delayed(0.1f)])),
            Layers.Effect3),
        EffectTemplate.Triggered(
            "FX_Block_WxWAction", [Annihilation("LR", Vector2.UnitX), Annihilation("UD", Vector2.UnitY)], Layers.Effect3),
    ];

    /// <param name="length">Outlasts the wait before the mix runs, which the orbit and the result fill between them.</param>
    private static Template Merge(string name, float length, Func<Vector2, EffectLayer[]> orbit, EffectLayer[] result) =>
        EffectTemplate.Triggered(
            $"FX_{name}",
            MergeEffect.Directions.Select(way =>
                new EffectClip($"{name}_{way.Key}", length, [.. orbit(way.Value), .. result.Select(layer => layer.At(way.Value))])),
            Layers.Effect3,
            effect => Dress(effect, new MixBlockChangeIcons()));

    /// <summary>The two pieces circle each other, faster and faster, and meet in the mix's cell.</summary>
    private static Func<Vector2, EffectLayer[]> Orbit(float until, float turns) => mixCell =>
    {
        // At the start the angle is 0 and the radius 0.5 about the midpoint, which puts First
        // exactly on the mix's cell and Second on the origin. At the end the radius is 0 and both
        // are on the mix's cell.
        return
        [
            Rays(3.4f).Lasting(until).Grow(0, 1).Move(Centre),
            Picture("fx_whirl").Lasting(until).Scale(1, 1.7f, 1.5f, 0.6f).Fade(0, 1, 1).Turn(Angle).Move(Centre),
            Circling(Second, -1),
            Circling(First, 1),
        ];

        Vector2 Centre(Moment moment) => mixCell * float.Lerp(0.5f, 1, Ease.InOutSine.Apply(moment.Progress));

        // The square of the progress gives the gathering speed: with 1.5 turns, half the time
        // covers 135 degrees and the other half the remaining 405.
        float Angle(Moment moment) => -360 * turns * Ease.InQuad.Apply(moment.Progress);

        // Swells from 0.5 to about 0.86 halfway, then the second factor draws it in to 0.
        float Radius(Moment moment) => (0.5f + (1.3f * moment.Progress)) * (1 - (moment.Progress * moment.Progress));

        EffectLayer Circling(string piece, float side) => Borrowed(piece).Lasting(until).Scale(1, 1.3f, 1.3f, 1.1f)
            .Move(moment => Centre(moment) + (mixCell.Rotated(Angle(moment)) * side * Radius(moment)));
    };

    /// <summary>
    /// Callers start it 0.03 to 0.04 s before the orbit ends, so that the flash is already up when
    /// the two pieces disappear.
    /// </summary>
    private static EffectLayer[] Fusion(float time) =>
        [Ring(3.4f).Delayed(time), Sparkles(9, 1.6f).Delayed(time).Lasting(0.4f), Flash(3).Delayed(time)];

    private static EffectClip TntRocketMerge(string direction, Vector2 mixCell)
    {
        const float fused = 0.55f;
        // The lying rocket shows until the rows are fired and the upright one until the columns
        // are. Their spans stay positive only while RowsTime is above 0.52 and ColumnsDelay above
        // 0.17.
        EffectLayer[] giants =
        [
            Borrowed(Across).Between(fused, RowsTime + 0.03f).Scale(1, 2.4f, 2.2f, 2.4f, GiantScale).Tremble(0.07f),
            Borrowed(Upright).Between(RowsTime + 0.2f, ColumnsTime + 0.03f).Scale(0.4f, 2.4f, 2.3f, GiantScale).Tremble(0.07f),
            .. Fusion(fused - 0.03f),
        ];
        // The orbit has worked mixCell into its own path, so the giants alone are moved there;
        // moving both would count the offset twice.
        EffectLayer[] layers = [.. Orbit(fused, 1)(mixCell), .. giants.Select(layer => layer.At(mixCell))];
        return new EffectClip($"Block_RxT_{direction}", ColumnsTime + 0.1f, layers)
            .WithEvent(RowsTime, Shake)
            .WithEvent(ColumnsTime - 0.05f, Shake);

        // Looks up the piece in the cell above the effect when the event fires. If there is no
        // cell, or it holds something other than this mix, nothing shakes.
        static void Shake(Node effect) => (effect.FindAbove<TileSlot>()?.getBlock() as BlockTNT_Rocket)?.ShakeBoard();
    }

    /// <summary>
    /// Sparks gather until the columns go: the last is released 0.4 s before ColumnsTime and lives
    /// 0.4 s. The rows leave along 0 degrees at RowsTime and the columns along 90 at ColumnsTime.
    /// </summary>
    private static EffectClip TntRocketAction(string colour) => new($"Block_RxTAction_{colour}", ColumnsTime + 0.8f,
    [
        Glow(4.4f, colour).Lasting(ColumnsTime).Scale(0.4f, 1, 1, 1).Pulse(0.06f, 5),
        Tinted("fx_whirl", colour).Lasting(0.5f).Grow(2.6f, 0.8f, Ease.InQuad).Spin(-900).Fade(0, 1, 0.6f),
        Tinted("fx_sparkle", colour).Lasting(0.4f).Times(30, over: ColumnsTime - 0.4f).Gather(2.4f).Fade(0, 1),
        .. Salvo(colour, 0).Delayed(RowsTime),
        .. Salvo(colour, 90).Delayed(ColumnsTime),
    ]);

    private static IEnumerable<EffectLayer> Salvo(string colour, float degrees) =>
        [Ring(6, colour), .. RocketEffects.BothWays(RocketEffects.Flight(colour, GiantScale), degrees), Flash(4.5f, colour)];

    /// <summary>The golden saucer sweeps to and fro along the line of the swap, charges up and sends its wave over the board.</summary>
    private static EffectClip Annihilation(string direction, Vector2 line)
    {
        // The beads start from 0.3 s, are released over charge - 0.9 s and live 0.6 s, so the
        // first colour's last bead arrives just as the wave breaks out.
        const float charge = BlockUFOX2.ChargeTime;
        const float waveTime = 1.2f;
        // Together with the square root below, this makes the ring's scale the root of elapsed
        // time over WaveSlowness. Its pace thus depends on BlockUFOX2 alone, and a longer waveTime
        // only carries it further.
        var waveReach = MathF.Sqrt(waveTime / BlockUFOX2.WaveSlowness);
        var wave = Picture("fx_ring").Between(charge, charge + waveTime)
            .Scale(moment => new Vector2(waveReach * MathF.Sqrt(moment.Progress)));

        return new EffectClip($"Block_WxWAction_{direction}", charge + waveTime + 0.2f,
        [
            Rays(8).Lasting(charge).Grow(0.3f, 1, Ease.InQuad).Turn(moment => 400 * moment.Progress * moment.Progress).Move(Sway),
            Glow(5.5f).Lasting(charge).Grow(0.4f, 1, Ease.InQuad).Pulse(0.08f, 5).Move(Sway),
            .. GameDefine.GeneralBlockCodes.Select((colour, index) => ClosingRing(8, colour).Lasting(0.6f).Delayed(1.1f + (0.26f * index))),
            .. GameDefine.GeneralBlockCodes.Select((colour, index) =>
                Picture($"fx_bead_{colour}").Lasting(0.6f).Times(7, over: charge - 0.9f).Delayed(0.3f + (0.04f * index))
                    .Gather(4.5f).Fade(0, 1, 1)),
            Picture(GoldenSaucer).Lasting(charge).Scale(SaucerScale, 2.1f, 2.2f, 2.4f, 2.6f, 3.1f).Rock(10, 1.6f).Tremble(0.07f).Move(Sway),
            wave.Fade(1, 0.8f, 0),
            (wave with { Sprite = "fx_ring_b2" }).Delayed(0.1f).Fade(0.8f, 0.4f, 0),
            .. Rainbow(4, 5).Select(layer => layer.Scale(1.6f)).Delayed(charge),
            Flash(11).Lasting(0.35f).Delayed(charge),
        ]);

        // One full swing in 1.8 s: 0.7 out at 0.45 s, through the middle at 0.9 s, 0.7 the other
        // way at 1.35 s. It is back at zero when the cut-off comes, so the saucer stops without a
        // jerk.
        Vector2 Sway(Moment moment) => moment.Age > 1.8f ? Vector2.Zero : line * 0.7f * MathF.Sin(moment.Age / 1.8f * MathF.Tau);
    }

    /// <summary>
    /// Takes the component from the caller so that DressGiants can pass a richer one, with its two
    /// rocket holders already set, and still get the same pair of holders for the merging pieces.
    /// </summary>
    private static void Dress(Node effect, MixBlockChangeIcons icons)
    {
        icons.block1Icons = [EffectTemplate.AddSpriteHolder(effect, First)];
        icons.block2Icons = [EffectTemplate.AddSpriteHolder(effect, Second)];
        effect.Add(icons);
    }

    private static void DressGiants(Node effect) => Dress(effect, new TntRocketMergeEffectBlockChangeIcon
    {
        rocketSpritesHorizontals = [EffectTemplate.AddSpriteHolder(effect, Across)],
        rocketSpritesVerticals = [EffectTemplate.AddSpriteHolder(effect, Upright)],
    });
}
