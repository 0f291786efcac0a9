namespace Seabrook.Game.Framework;

/// <summary>Moves its object from one node to another by a fixed share each frame, following both ends as they move.</summary>
public sealed class Follower : Behaviour
{
    private const float NominalFrameSeconds = 0.016f;

    private Node? _startTarget;
    private Node? followTarget;
    private float _progress;
    private float _progressPerFrame;
    private Action? _onArrive;

    /// <summary>Sets the trip. The progress starts over only when the object has been off.</summary>
    public void SetTarget(Node startTarget, Node target, float duration, float distanceRate, Action? OnArrive)
    {
        _startTarget = startTarget;
        followTarget = target;
        _onArrive = OnArrive;
        _progressPerFrame = NominalFrameSeconds / duration;
    }

    public void ChangeTarget(Node? target) => followTarget = target;

    protected override void Update()
    {
        if (_startTarget is null || !followTarget.IsAlive())
            return;

        Node.Position = Vector2.Lerp(_startTarget.Position, followTarget.Position, Math.Clamp(_progress, 0, 1));
        if (_progress < 1)
        {
            _progress += _progressPerFrame;
        }
        else if (_onArrive is { } onArrive)
        {
            _onArrive = null;
            onArrive();
        }
    }

    protected override void OnDisable()
    {
        followTarget = null;
        _progress = 0;
    }
}
