namespace Seabrook.Game.Pieces;

/// <summary>Remembers where a flying effect has just been, so that its wake can be drawn there.</summary>
public sealed class PathMemory : Behaviour
{
    private const int Frames = 20;

    private readonly List<Vector2> places = [];

    /// <summary>From here to where the node was: 0 is now and 1 the oldest place remembered.</summary>
    public Vector2 OffsetTo(float past) =>
        places.Count == 0 ? Vector2.Zero : places[(int)((1 - past) * (places.Count - 1))] - Node.LocalPosition;

    protected override void OnEnable() => places.Clear();

    protected override void LateUpdate()
    {
        if (places.Count == Frames)
            places.RemoveAt(0);
        places.Add(Node.LocalPosition);
    }
}
