/*
 * Defines the particle and tutorial templates used around the decoration slots. Four private base
 * effects hold the common settings, and the public templates use them as they are or copy them
 * with a few values changed. Static initialisers run in textual order, so the bases must stay
 * above the templates that copy them, and in the same file. The collect effects at the end only
 * forward to templates owned by their own classes.
 */
namespace Seabrook.Game.Meta;

// A slot's panel clears its particles after a second, so none of them lives longer.
public sealed partial class ParticlePoolManager
{
    /// <summary>How far a slot's handle rests from its drop area.</summary>
    private const float HandleDistance = 336;

    /// <summary>
    /// Duration and the longest life add up to the one-second limit: 0.3 + 0.7 = 1. Raising either
    /// means lowering the other.
    /// </summary>
    private static readonly ParticleEffect Glints = new("sparkle")
    {
        Burst = 16,
        Duration = 0.3f,
        Life = (0.45f, 0.7f),
        Speed = (20, 90),
        Size = (34, 78),
        SizeOverLife = [(0, 0), (0.3f, 1), (1, 0)],
        Angle = 0,
        Spin = (-90, 90),
        Colors = [Color.White, Palette.Sunlight],
    };

    private static readonly ParticleEffect Puffs = new("slot_puff")
    {
        Burst = 14,
        Life = (0.5f, 0.8f),
        Radius = 40,
        Speed = (450, 850),
        Drag = 4.5f,
        Size = (90, 150),
        SizeOverLife = [(0, 0.4f), (0.35f, 1), (1, 0.7f)],
        AlphaOverLife = [(0.3f, 0.95f), (1, 0)],
        Spin = (-60, 60),
    };

    /// <summary>
    /// One ring that grows from a tenth of its size to the whole, 82 to 820, while it fades out.
    /// </summary>
    private static readonly ParticleEffect Halo = new("fx_ring")
    {
        Burst = 1,
        Life = 0.55f,
        Size = 820,
        SizeOverLife = [(0, 0.1f), (1, 1, Ease.OutCubic)],
        AlphaOverLife = [(0.2f, 0.9f), (1, 0)],
        Colors = [Palette.Sunlight],
    };

    /// <summary>
    /// The directions span 65 degrees to either side of straight up (90), and the negative gravity
    /// then pulls the pieces back down. The longest life, 1, is already at the limit.
    /// </summary>
    private static readonly ParticleEffect Fountain = new("confetti")
    {
        Burst = 46,
        Life = (0.7f, 1),
        Direction = (25, 155),
        Speed = (700, 1700),
        Drag = 3.2f,
        Gravity = new Vector2(0, -620),
        Size = (16, 28),
        Spin = (-500, 500),
        Colors = [Palette.Coral, Palette.Sun, Palette.Leaf, Palette.Sea, Palette.Orchid],
    };

    public static Template<UIEffectPlayer> Particle_SlotOpen { get; } =
        UIEffectPlayer.TemplateOf(nameof(Particle_SlotOpen), Glints with { Area = new Vector2(900, 200) });

    public static Template<UIEffectPlayer> Particle_SlotClose { get; } =
        UIEffectPlayer.TemplateOf(nameof(Particle_SlotClose), Glints with { Area = new Vector2(900, 160), Burst = 10 });

    /// <summary>
    /// Replaces the burst with a steady stream: at 36 a second and lives of 0.45 to 0.7, about 20
    /// glints are alive at once. It loops, so it does not end by itself.
    /// </summary>
    public static Template<UIEffectPlayer> Particle_SlotLoop { get; } =
        UIEffectPlayer.TemplateOf(nameof(Particle_SlotLoop), Glints with { Burst = 0, Rate = 36, Loops = true, Radius = (90, 120) });

    public static Template<UIEffectPlayer> Particle_NotEnoughCoin { get; } =
        UIEffectPlayer.TemplateOf(nameof(Particle_NotEnoughCoin), Puffs with { Burst = 6 });

    public static Template<UIEffectPlayer> Particle_Selected { get; } =
        UIEffectPlayer.TemplateOf(nameof(Particle_Selected), Glints);

    public static Template<UIEffectPlayer> Particle_Install { get; } = UIEffectPlayer.TemplateOf(nameof(Particle_Install), Puffs);

    /// <summary>
    /// Layers three effects. The inherited 0.3 second Duration at a Rate of 70 adds about 21 glints
    /// to the burst of 22.
    /// </summary>
    public static Template<UIEffectPlayer> Particle_Install_Completed { get; } =
        UIEffectPlayer.TemplateOf(nameof(Particle_Install_Completed), Glints with { Burst = 22, Rate = 70 }, Halo, Fountain);

    /// <summary>
    /// More, larger and slower puffs than for an installation; the lives stay those of Puffs, at
    /// most 0.8.
    /// </summary>
    public static Template<UIEffectPlayer> Particle_Demolish { get; } = UIEffectPlayer.TemplateOf(
        nameof(Particle_Demolish), Puffs with { Burst = 26, Speed = (60, 260), Size = (140, 240), Colors = [Color.White, Palette.Sand] });

    /// <summary>
    /// A hand that shows the drag: it travels down its node's y axis and stays upright however that is turned. Like the arrow, it
    /// lets through the touches it asks for.
    /// </summary>
    public static Template FX_TutoFinger { get; } = new(nameof(FX_TutoFinger), () =>
    {
        var hand = Ui.Group(Ui.Picture("icon_hand", 140).At(34, -58));
        // The hand fades in at the handle's distance, shrinks as if pressing, slides to 0 between
        // 0.45 and 1.35, then grows and fades. It is invisible from 1.8 to 1.9, which hides the
        // jump back to the start of the loop.
        var drag = new Clip("Drag", 1.9f) { Loops = true }
            .MoveY(hand, (0.45f, HandleDistance), (1.35f, 0))
            .Scale(hand, (0.1f, 1.25f), (0.4f, 1), (1.4f, 1), (1.7f, 1.25f))
            .Fade(hand, (0, 0), (0.2f, 1), (1.5f, 1), (1.8f, 0))
            .Track(_ => hand.Rotation = 0);
        return Ui.Group(hand).Untouchable().With(Animator.Playing(drag));
    });

    /// <summary>An arrow that hangs from its node and points at something well below it.</summary>
    public static Template FX_TutoArrow { get; } =
        new(nameof(FX_TutoArrow), () => Ui.Group(Ui.Picture("icon_arrow", 130).At(0, -170).Bobbing(36, 0.8f)).Untouchable());

    public static Template FX_SlotIconSelect { get; } =
        new(nameof(FX_SlotIconSelect), () => Theme.Sparkles(230, 230));

    public static Template<UICoinCollectEffect> FX_UICoinCollect => UICoinCollectEffect.Template;

    public static Template<UIJewelCollectEffect> FX_UIJewelCollect => UIJewelCollectEffect.Template;

    public static Template<UITicketCollectEffect> FX_UITicketCollect => UITicketCollectEffect.Template;
}
