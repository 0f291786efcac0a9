namespace Seabrook.Engine;

/// <summary>
/// A change spread over time. A tween starts by itself at the next tween step, reads its starting value when its delay is
/// over, runs on hidden objects too, and dies silently with its target. Its options are set through <see cref="TweenOptions"/>.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private double _elapsed;
    private int _pass;

    private protected Tween(object? target, float duration, Ease ease)
    {
        (Target, Duration, Ease) = (target, duration, ease);
        World.Current.Tweens.Add(this);
    }

    /// <summary>The length of one pass, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither complete nor killed.</summary>
    public bool IsPlaying => !IsComplete && !IsKilled;

    public bool IsComplete { get; private set; }

    internal object? Target { get; set; }

    internal object? Id { get; set; }

    internal Ease Ease { get; set; }

    internal float Delay { get; set; }

    internal int Passes { get; set; } = 1;

    internal LoopMode LoopMode { get; set; }

    internal bool UsesRealTime { get; set; }

    internal Action? Completed { get; set; }

    /// <summary>Driven by a sequence instead of by the clock.</summary>
    internal bool IsNested { get; set; }

    internal bool IsKilled { get; private set; }

    internal bool HasBegun { get; private set; }

    internal float TotalDuration => Passes == Forever ? float.PositiveInfinity : Delay + (Duration * Passes);

    internal virtual bool HasLostTarget => Target is IDestroyable { IsDestroyed: true };

    public static Sequence Sequence() => new();

    /// <summary>Calls the setter with a number that runs from one value to another.</summary>
    public static Tween Number(float from, float to, float duration, Action<float> set, object? target = null) =>
        new ValueTween(target, duration, () => progress => set(float.Lerp(from, to, progress)));

    /// <summary>Calls the setter with a whole number that runs from one value to another.</summary>
    public static Tween Count(int from, int to, float duration, Action<int> set, object? target = null) =>
        new ValueTween(target, duration, () => progress => set((int)Math.Round(double.Lerp(from, to, progress))));

    /// <summary>Kills every tween that has this target or id.</summary>
    public static void KillAll(object targetOrId, bool complete = false) => World.Current.Tweens.Kill(targetOrId, complete);

    /// <summary>Kills every tween of the world.</summary>
    public static void KillAll() => World.Current.Tweens.Kill(null, complete: false);

    public static bool IsTweening(object targetOrId) => World.Current.Tweens.Any(targetOrId);

    /// <summary>Stops where it is, without the completion, unless asked to jump to the end and complete first.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsPlaying && Passes != Forever)
            Seek(TotalDuration);
        IsKilled = true;
    }

    internal void Advance(float delta) => Seek(_elapsed += delta);

    /// <summary>Shows the tween as it is so long after its creation.</summary>
    internal void Seek(double time)
    {
        var running = time - Delay;
        if (running < -WorldClock.Tolerance)
            return;

        if (!HasBegun)
        {
            HasBegun = true;
            Begin();
        }

        var isOver = time + WorldClock.Tolerance >= TotalDuration;
        var position = isOver || Duration <= 0 ? Math.Max(Passes, 1) : Math.Max(running, 0) / Duration;
        var newPass = isOver ? Passes - 1 : (int)position;
        if (newPass > _pass)
        {
            Show(_pass, 1);
            Show(newPass, 0);
        }

        _pass = newPass;
        Show(_pass, (float)(position - _pass));

        IsComplete = isOver;
        if (isOver && !IsKilled)
            World.Current.Guard(Completed);
    }

    /// <summary>Takes the tween back to an earlier time without any of its calls, so that a looping sequence can play it again.</summary>
    internal void Rewind(double time)
    {
        var position = Duration > 0 ? Math.Max(time - Delay, 0) / Duration : 0;
        IsComplete = false;
        _pass = (int)position;
        Show(_pass, (float)(position - _pass));
    }

    private protected virtual void Begin()
    {
    }

    private protected abstract void Apply(float progress);

    private void Show(int passIndex, float progress) =>
        Apply(Ease.Apply(LoopMode == LoopMode.Yoyo && passIndex % 2 == 1 ? 1 - progress : progress));
}
