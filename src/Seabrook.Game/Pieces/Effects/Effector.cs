using System.Collections;

namespace Seabrook.Game.Pieces;

/// <summary>
/// Plays an effect's triggers, and calls its one completion when a trigger's time is up. The time runs even while the effect is hidden.
/// </summary>
public sealed class Effector : Behaviour
{
    /// <summary>Seconds that <see cref="Play()"/> waits before the completion.</summary>
    public float duration;

    public Node? childContainer;

    /// <summary>The seconds after which each trigger counts as complete. Infinity stands for the length of its clip.</summary>
    public readonly Dictionary<string, float> triggerAndEndTimeDic = [];

    private Action? _onComplete;
    private Animator? _animator;
    private IDisposable? _timer;

    public IReadOnlyDictionary<string, float> DicClipsPlayTime { get; private set; } = new Dictionary<string, float>();

    public string currentTrigger { get; private set; } = "";

    /// <summary>Times an effect that plays by itself.</summary>
    public void Play() => CompleteAfter(duration);

    /// <summary>A trigger that the effect lacks is a missing asset, and completes at once so that no piece waits for it.</summary>
    public void Play(string triggerName)
    {
        currentTrigger = triggerName;
        _animator?.Enabled = true;
        _animator?.Play(TriggerLengths.ClipName(triggerName));
        CompleteAfter(DicClipsPlayTime.GetValueOrDefault(triggerName));
    }

    public void Play(string triggerName, float delay) => StartRoutine(PlayLater(triggerName, delay));

    /// <summary>Plays a trigger, or without one the effect's own duration, and then goes back to the pool.</summary>
    public void PlayOnce(string? triggerName = null, Action? then = null)
    {
        _onComplete = () =>
        {
            Return();
            then?.Invoke();
        };
        if (triggerName is null)
            Play();
        else
            Play(triggerName);
    }

    public void Stop() => _animator?.Enabled = false;

    public void Return() => EffectFactory.Instance.ReturnEffect(Node);

    /// <summary>Makes what flies out of the effect fade away past these cells.</summary>
    public Effector ConfinedTo(IEnumerable<TileSlot> cells)
    {
        var places = cells.Select(cell => Node.ToLocal(cell.Node.Position)).ToList();
        var min = places.Aggregate(Vector2.Min);
        Node.Get<EffectView>().Confines = new Rect(min, places.Aggregate(Vector2.Max) - min);
        return this;
    }

    public void AddOnCompleteListener(Action action) => _onComplete = action;

    public void RemoveListener() => _onComplete = null;

    /// <summary>For a clip's event to report the end of the effect by itself.</summary>
    public void OnEffectComplete(string triggerName) => _onComplete?.Invoke();

    public void AddChild(Node child) => child.SetParent(childContainer ?? Node);

    /// <summary>Nothing of this use may reach into the next.</summary>
    public void OnToPool()
    {
        _timer?.Dispose();
        RemoveListener();
    }

    protected override void Awake()
    {
        _animator = Node.Find<Animator>();
        DicClipsPlayTime = TriggerLengths.Resolve(
            _animator, triggerAndEndTimeDic, (end, length) => float.IsPositiveInfinity(end) ? length : end);
    }

    private void CompleteAfter(float seconds)
    {
        _timer?.Dispose();
        _timer = After(seconds, () => _onComplete?.Invoke());
    }

    private IEnumerator PlayLater(string triggerName, float delay)
    {
        yield return Wait.Seconds(delay);
        Play(triggerName);
    }
}
