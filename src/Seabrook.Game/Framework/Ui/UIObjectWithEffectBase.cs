using System.Collections;

namespace Seabrook.Game.Framework;

/// <summary>A panel that opens and closes with a short punch and, if it has them, particle effects.</summary>
public class UIObjectWithEffectBase : UIObjectBase
{
    public Action? eventOpenAnimationEnd;
    public Action? eventCloseAnimationEnd;

    protected UIEffectPlayer? openEffect;
    protected UIEffectPlayer? closeEffect;

    private Routine? currentRoutine;

    public override void UIOpen()
    {
        PlayEffect(openEffect, false, null);
        PlayOpenAnimation(eventOpenAnimationEnd);
    }

    public override void UIClose()
    {
        PlayEffect(closeEffect, false, null);
        PlayCloseAnimation(eventCloseAnimationEnd);
    }

    /// <summary>Plays an effect of the panel's own, which therefore never goes back to a pool, whatever the caller asks.</summary>
    public void PlayEffect(UIEffectPlayer? effect, bool autoReturnEffectPool, Action? effectPlayEnd)
    {
        if (!effect.IsAlive())
        {
            effectPlayEnd?.Invoke();
            return;
        }

        currentRoutine?.Stop();
        currentRoutine = StartRoutine(RunEffect(effect, effectPlayEnd));
    }

    /// <summary>Starts the punch and calls back at once: the panel is usable while it still wobbles.</summary>
    public virtual void PlayOpenAnimation(Action? endAnimation)
    {
        Node.KillTweens();
        Node.LocalScale = Vector2.One;
        Punch();
        endAnimation?.Invoke();
    }

    /// <inheritdoc cref="PlayOpenAnimation"/>
    public virtual void PlayCloseAnimation(Action? endAnimation)
    {
        Punch();
        endAnimation?.Invoke();
    }

    private static IEnumerator RunEffect(UIEffectPlayer effect, Action? effectPlayEnd)
    {
        yield return Wait.Seconds(effect.PlayEffect(false));
        effectPlayEnd?.Invoke();
    }

    private void Punch() => Node.PunchScale(new Vector2(0.1f), 0.25f).OnComplete(() => Node.LocalScale = Vector2.One);
}
