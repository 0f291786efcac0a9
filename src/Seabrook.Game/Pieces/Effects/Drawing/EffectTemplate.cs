namespace Seabrook.Game.Pieces;

/// <summary>A template for the effect pool, made of clips.</summary>
public sealed class EffectTemplate : Template
{
    private EffectTemplate(string name, IReadOnlyList<EffectClip> clips, Func<Node> build)
        : base(name, build) => Clips = clips;

    public IReadOnlyList<EffectClip> Clips { get; }

    /// <summary>An effect with a clip for each trigger.</summary>
    /// <param name="dress">Adds whatever else a copy needs, such as a mover.</param>
    public static EffectTemplate Triggered(
        string name, IEnumerable<EffectClip> clips, string layer = Layers.Effect2, Action<Node>? dress = null)
    {
        EffectClip[] all = [.. clips];
        return new EffectTemplate(name, all, () =>
        {
            var node = Animated(all, layer, 0);
            var effector = node.Add(new Effector { duration = all.FirstOrDefault(clip => clip.Trigger == EffectClip.OnShow)?.Length ?? 0 });
            foreach (var clip in all)
                effector.triggerAndEndTimeDic[clip.Trigger] = clip.EndTime;
            dress?.Invoke(node);
            return node;
        });
    }

    /// <summary>An effect without triggers, which plays as soon as it is shown.</summary>
    public static EffectTemplate OnShow(
        string name, float duration, IReadOnlyList<EffectLayer> layers, string layer = Layers.Effect, Action<Node>? dress = null) =>
        Triggered(name, [new EffectClip(EffectClip.OnShow, duration, layers)], layer, dress);

    /// <summary>Layers that run for as long as their node is active, to be built into another template.</summary>
    public static Node Ornament(string layer, int order, params EffectLayer[] layers) =>
        Animated([new EffectClip(EffectClip.OnShow, 0, layers)], layer, order);

    /// <summary>Gives an effect a child that only holds a sprite, for <see cref="Fx.Borrowed"/> layers to draw.</summary>
    public static SpriteRenderer AddSpriteHolder(Node effect, string name)
    {
        var holder = new Node(name).Hidden();
        effect.With(holder);
        return holder.Add<SpriteRenderer>();
    }

    private static Node Animated(EffectClip[] clips, string layer, int order)
    {
        var node = new Node("Effect");
        var view = node.Add(new EffectView { SortingLayer = layer, SortingOrder = order });
        var onShow = clips.Any(clip => clip.Trigger == EffectClip.OnShow) ? TriggerLengths.ClipName(EffectClip.OnShow) : null;
        return node.With(new Animator([.. clips.Select(Bind)]) { DefaultClip = onShow });

        Clip Bind(EffectClip clip)
        {
            var bound = new Clip(TriggerLengths.ClipName(clip.Trigger), clip.Length).Track(time => view.Pose(clip, time));
            foreach (var (time, raise) in clip.Events)
                bound.At(time, () => raise(node));
            return bound;
        }
    }
}
