namespace Seabrook.Engine;

/// <summary>
/// An animation of known length: tracks that pose nodes for any moment, and events that happen at one. It is built inside a
/// template, against that copy's nodes, and runs the same whether or not anything is painted.
/// </summary>
public sealed class Clip(string name, float length)
{
    private readonly List<Action<float>> _tracks = [];
    private readonly List<(float Time, Action Raise)> _events = [];

    public string Name => name;

    public float Length => length;

    public bool Loops { get; init; }

    internal int EventCount => _events.Count;

    /// <summary>Calls an action at a moment of the clip.</summary>
    public Clip At(float time, Action action)
    {
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, (Math.Min(time, length), action));
        return this;
    }

    /// <summary>Plays the node's particles at a moment of the clip.</summary>
    public Clip Emit(float time, ParticleEmitter emitter) => At(time, () => emitter.Play());

    /// <summary>A track of any kind: it is given the clip's time, in seconds, on every frame.</summary>
    public Clip Track(Action<float> pose)
    {
        _tracks.Add(pose);
        return this;
    }

    public Clip Track(Action<float> set, params Keyframe[] keys) => Track(time => set(Keyframe.Evaluate(keys, time)));

    public Clip Scale(Node node, params Keyframe[] keys) => Track(scale => node.LocalScale = new Vector2(scale), keys);

    public Clip ScaleX(Node node, params Keyframe[] keys) => Track(x => node.LocalScale = node.LocalScale with { X = x }, keys);

    public Clip ScaleY(Node node, params Keyframe[] keys) => Track(y => node.LocalScale = node.LocalScale with { Y = y }, keys);

    public Clip MoveX(Node node, params Keyframe[] keys) => Track(x => node.AnchoredPosition = node.AnchoredPosition with { X = x }, keys);

    public Clip MoveY(Node node, params Keyframe[] keys) => Track(y => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, keys);

    public Clip Rotate(Node node, params Keyframe[] keys) => Track(degrees => node.LocalRotation = degrees, keys);

    public Clip Fade(Node node, params Keyframe[] keys) => Track(opacity => node.Opacity = opacity, keys);

    /// <summary>Keeps the node active between two moments and inactive outside them.</summary>
    public Clip Show(Node node, float from, float until = float.PositiveInfinity) =>
        Track(time => node.IsActive = time >= from && time < until);

    internal (float Time, Action Raise) EventAt(int index) => _events[index];

    internal void Pose(float time)
    {
        foreach (var track in _tracks)
            track(time);
    }
}
