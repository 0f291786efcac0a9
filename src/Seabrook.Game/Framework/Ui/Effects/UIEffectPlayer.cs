using System.Collections;

namespace Seabrook.Game.Framework;

/// <summary>Plays a particle effect and, when it is done or stopped, goes back to the pool it came from or is destroyed.</summary>
public class UIEffectPlayer : Behaviour
{
    private Routine? _autoReturn;

    public ParticleEmitter? particle { get; set; }

    public bool playWithChild { get; set; } = true;

    public bool CreatedFromPool { get; set; }

    public bool AutoReturnToPool { get; private set; }

    public bool IsPlayingEffect => particle is { IsPlaying: true };

    /// <summary>A template that plays the effects together; the first one's duration is the whole's.</summary>
    public static Template<UIEffectPlayer> TemplateOf(string name, ParticleEffect main, params ParticleEffect[] others) =>
        Template.Of<UIEffectPlayer>(name, player => new Node()
            .With(player.particle = new ParticleEmitter(main) { PlaysOnEnable = false })
            .With(others.Select(effect => ParticleEmitter.Create(effect, playsOnEnable: false))));

    public void PoolSetting(bool createFromPool, bool autoReturn)
    {
        CreatedFromPool = createFromPool;
        AutoReturnToPool = autoReturn;
    }

    /// <summary>Plays the effect and gives its duration in seconds; with <paramref name="autoReturn"/>, it is then put away.</summary>
    public float PlayEffect(bool autoReturn)
    {
        if (particle is null)
            return 0;

        Node.IsActive = true;
        particle.Play(playWithChild);
        if (autoReturn)
        {
            _autoReturn?.Stop();
            _autoReturn = StartRoutine(ReturnAfter(particle.Effect.Duration));
        }

        return particle.Effect.Duration;
    }

    public virtual void StopEffect(ParticleStopBehavior stopBehavior = ParticleStopBehavior.StopEmittingAndClear)
    {
        particle?.Stop(clear: stopBehavior == ParticleStopBehavior.StopEmittingAndClear, playWithChild);
        DoRecycleControl();
    }

    public void DoRecycleControl()
    {
        if (IsPlayingEffect)
            StopEffect(ParticleStopBehavior.StopEmittingAndClear);
        else
            DoRecycle();
    }

    public void DoRecycle()
    {
        _autoReturn?.Stop();
        _autoReturn = null;
        if (CreatedFromPool)
            Node.Recycle();
        else
            Node.Destroy();
    }

    private IEnumerator ReturnAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        DoRecycleControl();
    }
}
