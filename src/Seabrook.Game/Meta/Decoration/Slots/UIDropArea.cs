namespace Seabrook.Game.Meta;

/// <summary>The ring that a slot's handle is dropped on. It sparkles while the handle is near enough.</summary>
public sealed class UIDropArea : Behaviour
{
    private const float Reach = 200;

    private UIEffectPlayer? effect;

    public static Node Create() => Ui.Group(Theme.Glow(340).Pulsing(1.15f), Ui.Picture("slot_target").Spinning(14)).With(new UIDropArea());

    /// <param name="pos">The handle's anchored position, in the parent that it shares with the area.</param>
    public bool AmIInDropArea(Vector2 pos)
    {
        var isInside = Vector2.Distance(Node.AnchoredPosition, pos) < Reach;
        if (isInside)
            PlayEffect();
        else
            ReturnEffect();
        return isInside;
    }

    public void PlayEffect()
    {
        effect ??= ParticlePoolManager.Instance.PlayParticle(ParticlePoolManager.Particle_SlotLoop, Node, playAuto: false);
        if (!effect.IsPlayingEffect)
            effect.PlayEffect(autoReturn: false);
        Node.LocalScale = new Vector2(1.2f);
    }

    public void ReturnEffect()
    {
        effect?.StopEffect();
        effect = null;
        Node.LocalScale = Vector2.One;
    }

    public void DropSuccess() => ReturnEffect();
}
