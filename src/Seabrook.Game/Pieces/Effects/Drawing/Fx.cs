namespace Seabrook.Game.Pieces;

/// <summary>
/// The parts that the board's effects are put together from. Sizes are in cells. A colour is a block code, "b1" to "b7";
/// without one a part is white or golden.
/// </summary>
public static class Fx
{
    private const float RingWidth = 2;
    private const float FlashWidth = 2;
    private const float RaysWidth = 3;

    public static EffectLayer Picture(string sprite) => new(sprite);

    /// <summary>The picture that the effect's child of this name holds.</summary>
    public static EffectLayer Borrowed(string child) => new(child) { IsBorrowed = true };

    /// <summary>One of the effect pictures that come in every block colour.</summary>
    public static EffectLayer Tinted(string sprite, string? colour) => new(colour is null ? sprite : $"{sprite}_{colour}");

    public static EffectLayer Glow(float size, string? colour = null) => Tinted("fx_glow", colour).Scale(size);

    public static EffectLayer Flash(float size, string? colour = null) =>
        Tinted("fx_flash", colour).Lasting(0.24f).Scale(size / FlashWidth).Grow(0.4f, 1).Tumble(90).Fade(1, 1, 0);

    public static EffectLayer Ring(float size, string? colour = null) =>
        Tinted("fx_ring", colour).Lasting(0.36f).Scale(size / RingWidth).Grow(0.2f, 1).Fade(1, 0.8f, 0);

    /// <summary>A ring that closes in on the origin.</summary>
    public static EffectLayer ClosingRing(float size, string? colour = null) =>
        Tinted("fx_ring", colour).Lasting(0.4f).Scale(size / RingWidth).Grow(1, 0.2f, Ease.InQuad).Fade(0, 0.9f, 0.6f);

    public static EffectLayer Rays(float size) => Picture("fx_rays").Scale(size / RaysWidth).Spin(70);

    /// <summary>A picture that swells and is gone.</summary>
    public static EffectLayer Pop(string sprite) => Picture(sprite).Lasting(0.16f).Scale(1, 1.25f, 0.2f);

    /// <summary>Pieces that are thrown out, tumble and fall.</summary>
    public static EffectLayer Shards(string sprite, int count, float reach = 1.1f) =>
        Picture(sprite).Lasting(0.6f).Times(count).Scatter(reach).Lift(0, 0.35f, 0.35f).Fall(1.3f).Tumble(540).Scale(1, 1, 0.9f, 0);

    public static EffectLayer Sparkles(int count, float reach, string? colour = null) =>
        Tinted("fx_sparkle", colour).Lasting(0.45f).Times(count).Scatter(reach).Scale(0.5f, 1.1f, 0.7f, 0);

    /// <summary>Sparkles that come and go for ever within a rectangle.</summary>
    public static EffectLayer Twinkles(int count, float width, float height, string? colour = null) =>
        Tinted("fx_sparkle", colour).Lasting(0.7f).Times(count, over: 0.7f).Repeating().Strewn(width, height).Scale(0, 0.8f, 0);

    public static EffectLayer Smoke(int count, float reach, float size = 0.7f) =>
        Picture("fx_smoke").Lasting(0.5f).Times(count).Scatter(reach).Lift(0, 0.2f).Tumble(60)
            .Scale(size).Scale(0.5f, 1, 0.8f, 0).Fade(0.9f);

    /// <summary>Puffs left behind by something that travels a line in so many seconds.</summary>
    public static EffectLayer Trail(EffectLayer puff, Vector2 from, Vector2 to, float seconds, int count) =>
        puff.Times(count, over: seconds).Along(from, to).Strewn(0.25f, 0.25f);

    /// <summary>Fading copies along the way that an effect with a <see cref="PathMemory"/> has come.</summary>
    public static EffectLayer Wake(EffectLayer puff, int count) => puff.Times(count).Holding().Then((pose, moment) => pose with
    {
        Position = pose.Position + moment.Effect.Get<PathMemory>().OffsetTo(moment.Share),
        Scale = pose.Scale * (1 - moment.Share),
    });

    /// <summary>An explosion that fills a square of so many cells a side. It is over in 0.6 seconds.</summary>
    public static IEnumerable<EffectLayer> Blast(float size, string colour) =>
    [
        Glow(size * 1.7f, colour).Lasting(0.4f).Fade(1, 0),
        Smoke(10, size * 0.58f, size * 0.36f).Delayed(0.06f),
        Picture("fx_fire").Lasting(0.4f).Times(9).Scatter(size * 0.42f).Tumble(90).Scale(size * 0.42f).Scale(0.6f, 1, 0.7f, 0),
        Ring(size * 1.5f, colour),
        Shards($"fx_shard_{colour}", 10, size * 0.8f),
        Sparkles(8, size * 0.75f),
        Flash(size * 1.25f),
    ];

    /// <summary>Beads in every block colour.</summary>
    public static IEnumerable<EffectLayer> Rainbow(int each, float reach) =>
        GameDefine.GeneralBlockCodes.Select((colour, index) => Shards($"fx_bead_{colour}", each, reach).Aimed(index * 4));

    public static IEnumerable<EffectLayer> Delayed(this IEnumerable<EffectLayer> layers, float seconds) =>
        layers.Select(layer => layer.Delayed(seconds));
}
