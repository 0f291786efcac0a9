/*
 * Do turns the parallel lists into a queue of jumps, and Next plays one at a time, each jump's
 * completion calling Next again. When the queue is empty the completion callback runs, at once if
 * there were no destinations.
 */
namespace Seabrook.Game.Framework;

/// <summary>Hops an icon from destination to destination, showing it as the first jump begins. Each list has an entry a jump.</summary>
public sealed class IconJumpTween : Behaviour
{
    private readonly Queue<IconJumpTweenData> _queue = [];
    private Action<IconJumpTween>? _onStep;
    private Action<IconJumpTween>? _onComplete;

    public List<Node> DestTransforms { get; set; } = [];

    public List<float> Delays { get; set; } = [];

    public List<float> jumpPowers { get; set; } = [];

    public List<float> Durations { get; set; } = [];

    public void Do(Action<IconJumpTween>? onStep = null, Action<IconJumpTween>? OnComplete = null)
    {
        SettingQueue();
        _onStep = onStep;
        _onComplete = OnComplete;
        Next();
    }

    private void SettingQueue()
    {
        // DestTransforms sets the number of jumps. A shorter companion list throws here, before
        // any jump starts; extra entries are ignored.
        foreach (var (index, destination) in DestTransforms.Index())
            _queue.Enqueue(new IconJumpTweenData(destination, Delays[index], jumpPowers[index], Durations[index]));
    }

    private void Next()
    {
        if (!_queue.TryDequeue(out var jump))
        {
            _onComplete?.Invoke(this);
            return;
        }

        After(jump.delay, () => Node.IsActive = true);
        // The destination's position is read now, before the delay, so later movement of that node
        // is not followed.
        Node.JumpTo(jump.destTransform.Position, jump.jumpPower, 1, jump.duration).Delayed(jump.delay).Eased(Ease.Linear).OnComplete(() =>
        {
            _onStep?.Invoke(this);
            Next();
        });
    }
}
