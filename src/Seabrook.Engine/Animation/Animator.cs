namespace Seabrook.Engine;

/// <summary>Plays one of its clips at a time, by name. Deactivating its node stops it without a completion.</summary>
public sealed class Animator(params Clip[] clips) : Behaviour
{
    private Action? _completion;
    private double _time;
    private int _nextEvent;
    private int _playCount;

    /// <summary>The clip that starts whenever the animator is enabled, and to which it returns after any other.</summary>
    public string? DefaultClip { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>The clip that is playing, if any.</summary>
    public Clip? Current { get; private set; }

    public IReadOnlyList<Clip> Clips => clips;

    /// <summary>An animator that plays its one clip whenever it is enabled.</summary>
    public static Animator Playing(Clip clip) => new(clip) { DefaultClip = clip.Name };

    public Clip? Find(string name) => Array.Find(clips, clip => clip.Name == name);

    /// <summary>Starts a clip from its beginning, dropping the completion of the one before. An unknown name is a missing asset.</summary>
    public void Play(string name, Action? onComplete = null)
    {
        if (Find(name) is not { } clip)
        {
            Node.World.MissingAssets.Report("clip", $"{Node.Name}/{name}");
            return;
        }

        (Current, _completion, _time, _nextEvent) = (clip, onComplete, 0, 0);
        _playCount++;
        clip.Pose(0);
    }

    public void Stop()
    {
        (Current, _completion) = (null, null);
        _playCount++;
    }

    protected internal override void OnEnable()
    {
        if (Current is null && DefaultClip is not null)
            Play(DefaultClip);
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void Animate()
    {
        if (Current is not { } clip)
            return;

        _time += Time.Delta * Speed;
        clip.Pose(Math.Min((float)_time, clip.Length));

        // An event may start another clip or put the object back in its pool.
        var play = _playCount;
        while (play == _playCount && _nextEvent < clip.EventCount && HasReached(clip.EventAt(_nextEvent).Time))
            clip.EventAt(_nextEvent++).Raise();

        if (play == _playCount && HasReached(clip.Length))
            Finish(clip);
    }

    private bool HasReached(float moment) => _time + WorldClock.Tolerance >= moment;

    private void Finish(Clip clip)
    {
        var finished = _completion;
        if (clip.Loops)
            (_time, _nextEvent, _completion) = (_time - clip.Length, 0, null);
        else if (DefaultClip is not null && DefaultClip != clip.Name)
            Play(DefaultClip);
        else
            Stop();
        finished?.Invoke();
    }
}
