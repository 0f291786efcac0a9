/*
 * Builds the effect templates for the board's floor, each under one of the name constants. Most
 * are clips started on show or by a trigger name, while the pipe glass and its entrance rings are
 * plain sprites. Trigger names are put together from a size or a direction, so whoever plays a
 * clip must form the same string. All is computed anew on every read and hands out new templates
 * each time.
 */
using static Seabrook.Game.Pieces.Fx;

namespace Seabrook.Game.Pieces;

/// <summary>The effects of the floor: ice, sofas, paint, pipes and water.</summary>
public static class TileEffects
{
    public const string Ice = "FX_IceTile";
    public const string Sofa = "FX_Sofa_lagoonia";
    public const string Splash = "FX_Splashmode";
    public const string Stroke = "FX_FloorTile";
    public const string Pipe = "FX_Pipe";
    public const string PipeEntrances = "FX_PipeB";
    public const string Water = "FX_CocoNutWater";

    /// <summary>
    /// Shared by the layers and the completion event, so that OnEffectComplete comes just as the
    /// splat has faded out.
    /// </summary>
    private const float SplashSeconds = 0.4f;

    /// <summary>
    /// Sofa sizes are halved as floats, so SofaA_Y3 gets scale 1.5, while the last SofaB_G step
    /// comes from a whole-number division of MAX_COL. The out arguments fill the two ring fields
    /// that PipeEntranceOnOff.SetType switches.
    /// </summary>
    public static IEnumerable<Template> All =>
    [
        EffectTemplate.OnShow(Ice, 0.8f, [Shards("ice_shard", 8, 1.15f).Lasting(0.7f).Scale(1.1f), Sparkles(4, 0.8f, "b4")]),
        EffectTemplate.Triggered(Sofa,
        [
            .. Enumerable.Range(1, GameDefine.MAX_COL).Select(side => Unearthed($"SofaA_Y{side}", "tsf1", side / 2f)),
            .. Enumerable.Range(0, (GameDefine.MAX_COL / 2) + 1).Select(height => Unearthed($"SofaB_G{height}", "tsf2", height / 2f)),
        ], Layers.Effect4),
        EffectTemplate.Triggered(Splash,
        [
            new EffectClip(EffectClip.OnShow, SplashSeconds,
                    Picture("tsp").Between(0.1f, SplashSeconds).Holding().Grow(0.3f, 1),
                    Picture("paint_splat").Lasting(SplashSeconds).Tumble(0).Grow(0.3f, 1.45f).Fade(1, 1, 0),
                    Picture("paint_droplet").Lasting(SplashSeconds).Times(7).Scatter(1).Scale(1, 1, 0))
                .WithEvent(SplashSeconds, effect => effect.Get<Effector>().OnEffectComplete(EffectClip.OnShow)),
        ], Layers.Tile, OnTheFloor),
        EffectTemplate.Triggered(Stroke,
            [Brushed('R', 0), Brushed('U', 90), Brushed('L', 180), Brushed('D', 270)], Layers.Tile, OnTheFloor),
        new Template(Pipe, () => SpriteRenderer.Create("pipe_glass", Layers.Block, PieceOrder.Cover + 1)),
        Template.Of<PipeEntranceOnOff>(PipeEntrances, rings => new Node(PipeEntrances,
            Entrance().At(0, 0.41f).As(out rings.topEntrance),
            Entrance().At(0, -0.41f).As(out rings.botEntrance))),
        EffectTemplate.OnShow(Water, 0, [Picture("water_strip").Holding().At(0, -0.02f).Bob(0.03f, 0.45f)]),
    ];

    private static void OnTheFloor(Node effect) => effect.Get<EffectView>().SortingOrder = PieceOrder.Ice;

    private static Node Entrance() => SpriteRenderer.Create("pipe_entrance", Layers.Block, PieceOrder.Cover + 2);

    /// <summary>
    /// Rays and sparkles grow with the sofa: at scale 1.5 they get 6 and 3. Scale and turn end on 1
    /// and 0, so the held picture rests upright.
    /// </summary>
    private static EffectClip Unearthed(string trigger, string sprite, float scale) => new(trigger, TileHideSofa.RiseSeconds,
        Rays(4 * scale).Lasting(0.9f).Fade(0, 1, 1, 0),
        Picture(sprite).Lasting(TileHideSofa.RiseSeconds).Holding().Scale(scale).Scale(1, 1.22f, 1.1f, 1).Turn(0, -6, 5, 0),
        Sparkles(12, 2 * scale).Scale(1.4f));

    /// <summary>
    /// Drawn once as a stroke to the right, from -0.3 to 0.15, and then aimed, so 90 degrees serves
    /// U.
    /// </summary>
    private static EffectClip Brushed(char direction, float degrees) => new($"FloorTile_{direction}", 0.2f,
        Picture("paint_splat").Lasting(0.2f).Holding().Move(new Vector2(-0.3f, 0), new Vector2(0.15f, 0)).Grow(0.3f, 0.9f).Aimed(degrees));
}
