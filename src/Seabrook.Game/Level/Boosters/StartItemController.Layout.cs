/*
 * Builds what StartItemController shows: the icon of a waiting booster beside the board, the trail
 * of a flying booster and the party-time gift box. The timings come from the constants that also
 * drive the placing, so picture and logic change together.
 */
namespace Seabrook.Game.Level;

public sealed partial class StartItemController
{
    /// <summary>
    /// Building the template fills the controller's icon and ready place, which stays hidden until
    /// SetRemainBoosters finds a booster waiting.
    /// </summary>
    public static readonly Template Template = Template.Of<StartItemController>(boosters => new Node().With(
        Ui.Screen("Waiting", Layers.Ui, 0,
            Ui.Group(Theme.Glow(230), Ui.Picture(null, 110).As(out boosters.IconReadyBooster))
                .Anchored(Anchors.BottomRight, -380, 104).Pulsing().Hidden().As(out boosters._readyPlace))));

    private static readonly ParticleEffect Stardust = new("fx_sparkle")
    {
        Rate = 45,
        Duration = FlightSeconds,
        Speed = (0.2f, 1.2f),
        Size = (0.25f, 0.55f),
        SizeOverLife = [(0, 1), (1, 0)],
        Life = (0.4f, 0.7f),
        LeavesTrail = true,
    };

    /// <summary>
    /// The icon has no sprite until Fly names one. It vanishes on landing after 1 s; the remaining
    /// 0.8 s outlast the longest particle life, 0.7 s.
    /// </summary>
    private static readonly Template Trail = new("FX_BoosterTrail", () =>
    {
        var icon = SpriteRenderer.Create(null, Layers.Effect4, order: 1);
        return Ui.Group(ParticleEmitter.Create(Stardust, Layers.Effect4), icon).With(Animator.Playing(new Clip("Fly", TrailSeconds)
            .Scale(icon, (0, 0), (0.3f, 1.7f, Ease.OutBack), (FlightSeconds, 0.9f))
            .Show(icon, 0, until: FlightSeconds)));
    });

    private static readonly Template GiftBox = new("FX_PartyTimeBox", () =>
    {
        var box = SpriteRenderer.Create("icon_gift", Layers.Effect3);
        // The burst waits for the clip to fire it at 0.6 s, just when Run sends the boosters off.
        var burst = ParticleEmitter.Create(Stardust with { Burst = 30, Rate = 0, Speed = (2, 6) }, Layers.Effect3, playsOnEnable: false);
        return Ui.Group(box, burst).With(Animator.Playing(new Clip("Open", BoxSeconds)
            .Scale(box, (0, 0), (0.25f, 2.2f, Ease.OutBack), (BoxOpensAfter, 2.5f), (BoxOpensAfter + 0.2f, 0, Ease.InBack))
            .Rotate(box, (0.25f, 0), (0.33f, 9), (0.42f, -9), (0.51f, 9), (BoxOpensAfter, 0))
            .Emit(BoxOpensAfter, burst.Get<ParticleEmitter>())));
    });
}
