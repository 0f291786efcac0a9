/*
 * Starts a particle emitter and polls it in Update; when the emitter reports that it is no longer
 * playing, the node is destroyed, or recycled if CreatedFromPool is set.
 */
namespace Seabrook.Game.Framework;

/// <summary>A particle effect that puts itself away in the first frame in which it is not playing.</summary>
public class UIParticlePlayer : Behaviour
{
    public required ParticleEmitter MainParticle { get; init; }

    public bool CreatedFromPool { get; set; }

    protected bool Acting { get; private set; }

    public virtual void Play()
    {
        Acting = true;
        MainParticle.Play(withChildren: true);
    }

    public void PlayWithoutParent()
    {
        MainParticle.Node.SetParent(null, keepWorldPlacement: true);
        Play();
    }

    /// <summary>Stops emitting, and lets the particles live out.</summary>
    public void SoftStop()
    {
        if (Acting)
            DoStop();
    }

    /// <summary>
    /// Puts the effect away without waiting for the next Update. Does nothing before Play or after
    /// a recycle, since Acting is false then.
    /// </summary>
    public void HardStop()
    {
        if (!Acting)
            return;

        DoStop();
        DoRecycle();
    }

    protected override void Update() => DoRecycleControl();

    protected virtual void DoRecycleControl()
    {
        if (!MainParticle.IsPlaying)
            DoRecycle();
    }

    protected virtual void DoRecycle()
    {
        if (!CreatedFromPool)
        {
            Node.Destroy();
            return;
        }

        // Cleared so that SoftStop and HardStop ignore a recycled node until the next Play.
        Acting = false;
        Node.SetParent(null, keepWorldPlacement: true);
        Node.Recycle();
    }

    protected virtual void DoStop() => MainParticle.Stop(withChildren: true);
}
