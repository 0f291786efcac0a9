namespace Seabrook.Game.Meta;

public sealed partial class UIEpisodeSlotItem
{
    private const float EffectSeconds = 1;
    private const float AfterimageSeconds = 0.7f;

    // Dim and warm: at full strength the glow of a new wall turns most of the screen white.
    private static readonly Color GlowTint = Color.Hex("#594826");

    // Lies above every piece of furniture, which the panel itself does not.
    private Node _effectLayer = null!;

    public void PlayObjectSelectEffect() => Sprinkle(ParticlePoolManager.Particle_Selected);

    public void PlayInstallEffect() => Throw(ParticlePoolManager.Particle_Install);

    public void PlayInstallCompletedEffect()
    {
        Sounds.Play(DefineValues.SFX_UI_GET_GOAL_COMPLETE);
        LeaveAfterimage(isGlow: true);
        Sprinkle(ParticlePoolManager.Particle_Install_Completed);
    }

    /// <summary>Lets the rubble swell and fade in a cloud of dust.</summary>
    public void PlayDemolitionEffect()
    {
        LeaveAfterimage(isGlow: false);
        Sprinkle(ParticlePoolManager.Particle_Demolish);
    }

    private void LeaveAfterimage(bool isGlow)
    {
        var afterimage = UISlotSelectConfirmEffect.Template.Spawn(parent: Node);
        afterimage.effectImage.IsAdditive = isGlow;
        afterimage.effectImage.Color = isGlow ? GlowTint : Color.White;
        afterimage.SetEffect(decorationImage, AfterimageSeconds);
    }

    /// <summary>Throws an effect whose main particles cover the piece, be it a stool or a whole wall.</summary>
    private void Sprinkle(Template<UIEffectPlayer> template) => Throw(template, decorationImage.Node.Size * 0.7f);

    private void Throw(Template<UIEffectPlayer> template, Vector2 area = default)
    {
        var effect = template.Spawn(parent: _effectLayer);
        effect.particle?.Effect = effect.particle.Effect with { Area = area };
        effect.PoolSetting(createFromPool: true, autoReturn: true);
        effect.PlayEffect(autoReturn: false);
        After(EffectSeconds, () => effect.StopEffect());
    }
}
