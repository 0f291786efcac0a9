namespace Seabrook.Game.Level;

/// <summary>The pulse of a goal's icon as a piece lands on it. Landings that overlap keep it going until the last one is done.</summary>
public sealed class FX_GoalCollect : Behaviour
{
    private const float PulseSeconds = 0.7f;

    public Animator collectAnimator = null!;
    public Node collectParticle = null!;

    private int _runningPulses;

    public bool IsStop => _runningPulses == 0;

    public void Play()
    {
        Show(false);
        Show(true);
        _runningPulses++;
        After(PulseSeconds, Stop);
    }

    public void Stop()
    {
        if (IsStop || --_runningPulses > 0)
            return;

        Show(false);
        Node.LocalScale = Vector2.One;
    }

    private void Show(bool isPulsing) => collectAnimator.Enabled = collectParticle.IsActive = isPulsing;
}
