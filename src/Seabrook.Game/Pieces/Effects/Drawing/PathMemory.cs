namespace Seabrook.Game.Pieces;

/// <summary>Remembers where a flying effect has just been, so that its wake can be drawn there.</summary>
public sealed class PathMemory : Behaviour
{
    private const int Frames = 20;

    private readonly List<Vector2> _places = [];

    /// <summary>From here to where the node was: 0 is now and 1 the oldest place remembered.</summary>
    public Vector2 OffsetTo(float past) =>
        _places.Count == 0 ? Vector2.Zero : _places[(int)((1 - past) * (_places.Count - 1))] - Node.LocalPosition;

    protected override void OnEnable() => _places.Clear();

    protected override void LateUpdate()
    {
        if (_places.Count == Frames)
            _places.RemoveAt(0);
        _places.Add(Node.LocalPosition);
    }
}
