namespace Seabrook.Game.Meta;

public sealed partial class ParticlePoolManager
{
    private static readonly ParticleEffect Stars = new("sparkle")
    {
        Burst = 12,
        Duration = 0.8f,
        Life = (0.45f, 0.8f),
        Speed = (260, 520),
        Drag = 4,
        Size = (28, 56),
        SizeOverLife = [(0, 0.4f), (0.3f, 1), (1, 0)],
        Colors = [Color.White, Palette.Sunlight],
    };

    private static readonly ParticleEffect Dust = new("glow")
    {
        Burst = 14,
        Duration = 1,
        Life = (0.5f, 0.9f),
        Speed = (300, 620),
        Drag = 4,
        Size = (110, 190),
        SizeOverLife = [(0, 0.5f), (0.4f, 1), (1, 0)],
        Colors = [Palette.Cream],
    };

    private static readonly ParticleEffect Confetti = new("confetti")
    {
        Burst = 40,
        Duration = 1.6f,
        Life = (1, 1.6f),
        Direction = (30, 150),
        Speed = (500, 1200),
        Drag = 2.4f,
        Gravity = new Vector2(0, -420),
        Size = (14, 26),
        Spin = (-420, 420),
        Colors = [Palette.Coral, Palette.Sun, Palette.Leaf, Palette.Sea, Palette.Orchid],
    };

    public static Template<UIEffectPlayer> Particle_SlotOpen { get; } = UIEffectPlayer.TemplateOf(nameof(Particle_SlotOpen), Stars);

    public static Template<UIEffectPlayer> Particle_SlotClose { get; } =
        UIEffectPlayer.TemplateOf(nameof(Particle_SlotClose), Stars with { Burst = 6, Speed = (120, 260) });

    public static Template<UIEffectPlayer> Particle_SlotLoop { get; } =
        UIEffectPlayer.TemplateOf(nameof(Particle_SlotLoop), Stars with { Burst = 0, Rate = 5, Loops = true, Speed = (10, 40), Area = new Vector2(150) });

    public static Template<UIEffectPlayer> Particle_NotEnoughCoin { get; } =
        UIEffectPlayer.TemplateOf(nameof(Particle_NotEnoughCoin), Stars with { Burst = 8, Colors = [Palette.Coral] });

    public static Template<UIEffectPlayer> Particle_Selected { get; } =
        UIEffectPlayer.TemplateOf(nameof(Particle_Selected), Stars with { Burst = 18, Area = new Vector2(220, 160) });

    public static Template<UIEffectPlayer> Particle_Install { get; } = UIEffectPlayer.TemplateOf(nameof(Particle_Install), Dust, Stars);

    public static Template<UIEffectPlayer> Particle_Install_Completed { get; } =
        UIEffectPlayer.TemplateOf(nameof(Particle_Install_Completed), Confetti, Stars with { Burst = 22, Speed = (500, 1000) });

    public static Template FX_TutoFinger { get; } = new(nameof(FX_TutoFinger), () =>
        Ui.Group(Ui.Picture("icon_hand", 150).At(34, -80).Bobbing(24, 0.9f)).Untouchable());

    public static Template FX_TutoArrow { get; } = new(nameof(FX_TutoArrow), () =>
        Ui.Group(Ui.Picture("icon_arrow", 128).Bobbing(28, 1)).Untouchable());

    public static Template FX_SlotIconSelect { get; } = new(nameof(FX_SlotIconSelect), () => Theme.SparkleBurst(130));

    public static Template<UICoinCollectEffect> FX_UICoinCollect => UICoinCollectEffect.Template;

    public static Template<UIJewelCollectEffect> FX_UIJewelCollect => UIJewelCollectEffect.Template;

    public static Template<UITicketCollectEffect> FX_UITicketCollect => UITicketCollectEffect.Template;
}
