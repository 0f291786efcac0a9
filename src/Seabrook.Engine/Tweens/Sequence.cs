/*
 * Plays child tweens at set times by turning its own progress into a time and seeking each child
 * to it. The building calls add entries and stretch Duration; Apply then plays forward or rewinds,
 * depending on the time shown last. Children are marked nested, so the runner leaves them to the
 * sequence.
 */
namespace Seabrook.Engine;

/// <summary>Tweens, pauses and calls laid out on one timeline. An empty sequence completes at the next tween step.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Tween)> _entries = [];
    private float _lastAppendedAt;
    private float _shownTime;

    internal Sequence()
        : base(null, 0, Ease.Linear)
    {
    }

    internal override bool HasLostTarget => base.HasLostTarget || _entries.Exists(static entry => entry.Tween.HasLostTarget);

    /// <summary>
    /// The start is taken before Insert lengthens Duration: at Duration 2, a 1-second tween starts
    /// at 2, and so does a following Join.
    /// </summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = Duration, tween);

    /// <summary>Starts the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        // Keeps entries ordered by start, with ties in insertion order.
        _entries.Insert(_entries.FindLastIndex(entry => entry.At <= at) + 1, (at, tween));
        // The length is read here, so delay and loops count only if set beforehand.
        Duration = Math.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float at, Action callback) => Insert(at, new Sequence().OnComplete(callback));

    private protected override void Apply(float progress)
    {
        var time = progress * Duration;
        if (time < _shownTime)
            Rewind(time);
        else
            PlayTo(time);
        _shownTime = time;
    }

    private void PlayTo(float time)
    {
        for (var index = 0; index < _entries.Count && !IsKilled; index++)
        {
            var (at, tween) = _entries[index];
            if (tween.IsPlaying)
                tween.Seek(time - at);
        }
    }

    private void Rewind(float time)
    {
        // Backwards, so that the earliest tween writes last.
        for (var index = _entries.Count - 1; index >= 0; index--)
        {
            var (at, tween) = _entries[index];
            // Time 0 also resets a zero-length callback placed at 0, which the first test misses.
            var isUndone = time < at + tween.TotalDuration || time == 0;
            if (tween.HasBegun && !tween.IsKilled && isUndone && (at <= _shownTime))
                tween.Rewind(time - at);
        }
    }
}
