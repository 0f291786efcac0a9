namespace Seabrook.Game.Framework;

/// <summary>Relays the event at the end of a clip to an action.</summary>
public sealed class AnimationEventCallback : Behaviour
{
    public Action? onAnimationFinished { get; set; }

    public void OnAnimationFinished()
    {
        EngineLog.Info("Animation finished");
        onAnimationFinished?.Invoke();
    }
}
