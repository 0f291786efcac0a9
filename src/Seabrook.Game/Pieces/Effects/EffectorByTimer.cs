namespace Seabrook.Game.Pieces;

/// <summary>Like <see cref="Effector"/>, but each play brings its own completion, which is called even if the play is cut short.</summary>
public sealed class EffectorByTimer : Behaviour
{
    public float duration;
    public Node? childContainer;

    /// <summary>The seconds after which each trigger counts as complete, if its clip has not ended by then.</summary>
    public readonly Dictionary<string, float> triggerAndEndTimeDic = [];

    private Action? _onComplete;
    private Animator? _animator;
    private IDisposable? _lastTimer;

    public IReadOnlyDictionary<string, float> dicAnimationTime { get; private set; } = new Dictionary<string, float>();

    public void Play(string triggerName, Action? onComplete)
    {
        _animator?.Enabled = true;
        _animator?.Play(TriggerLengths.ClipName(triggerName));
        Complete();
        _onComplete = onComplete;
        _lastTimer = After(dicAnimationTime.GetValueOrDefault(triggerName), Complete);
    }

    public void Stop() => _animator?.Enabled = false;

    public void AddChild(Node child) => child.SetParent(childContainer ?? Node);

    protected override void Awake()
    {
        _animator = Node.Find<Animator>();
        dicAnimationTime = TriggerLengths.Resolve(_animator, triggerAndEndTimeDic, Math.Min);
    }

    private void Complete()
    {
        var pending = _onComplete;
        _lastTimer?.Dispose();
        (_lastTimer, _onComplete) = (null, null);
        pending?.Invoke();
    }
}
