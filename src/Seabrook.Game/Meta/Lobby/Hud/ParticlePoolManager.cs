namespace Seabrook.Game.Meta;

/// <summary>The lobby's pooled effects. Sizes and speeds are in pixels: they play under a canvas.</summary>
public sealed partial class ParticlePoolManager : SceneInstance<ParticlePoolManager>
{
    private const int CoinsPrepared = 8;
    private const int TicketsPrepared = 5;

    /// <summary>Spawns an effect in the middle of a parent. It goes back to its pool when it is over.</summary>
    public UIEffectPlayer PlayParticle(Template<UIEffectPlayer> template, Node? parent, bool playAuto)
    {
        var effect = template.Spawn(Vector2.Zero, parent);
        effect.PoolSetting(createFromPool: true, autoReturn: true);
        if (playAuto)
            effect.PlayEffect(autoReturn: true);
        return effect;
    }

    public UIEffectPlayer PlayParticle(Template<UIEffectPlayer> template, bool playAuto) => PlayParticle(template, parent: null, playAuto);

    /// <summary>Always none: every pooled effect is made of particles.</summary>
    public UIEffectPlayer? PlayAnimationEffect(Template template, Node parent) => null;

    protected override void Awake()
    {
        base.Awake();
        Template[] oneEach =
            [Particle_SlotOpen, Particle_SlotClose, Particle_SlotLoop, Particle_NotEnoughCoin, FX_TutoFinger, FX_SlotIconSelect];
        foreach (var template in oneEach)
            template.CreatePool(1);
        FX_UICoinCollect.CreatePool(CoinsPrepared);
        FX_UITicketCollect.CreatePool(TicketsPrepared);
    }
}
