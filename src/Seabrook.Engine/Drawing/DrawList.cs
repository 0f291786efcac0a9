/*
 * Flattens the tree of nodes into a sorted list. Collect walks the active nodes depth first,
 * handing down a Context by value, so that what a node changes reaches its own subtree and not its
 * siblings. On each node Enter first lets canvases, groups and masks alter the context, then Add
 * records the visuals and hit targets under it. Clip indices in the items point into Clips, so
 * both lists are good only until the next Collect.
 */
namespace Seabrook.Engine;

/// <summary>Everything that is seen or can be touched, back to front. The painter and the pointer both go by this one order.</summary>
internal sealed class DrawList
{
    public const int NoClip = -1;

    public List<Item> Items { get; } = [];

    public List<ClipArea> Clips { get; } = [];

    public List<(Rect Rect, Matrix3x2 ToScreen)> SpriteMasks { get; } = [];

    public ScreenEffect? Effect { get; private set; }

    public void Collect(World world)
    {
        Items.Clear();
        Clips.Clear();
        SpriteMasks.Clear();
        Effect = null;

        // Camera.View is not told which world is meant, so the painter makes this world current
        // before it collects.
        var top = new Context
        {
            ToWorld = Matrix3x2.Identity,
            View = Camera.View,
            Opacity = 1,
            Layer = SortingLayers.Behind,
            Clip = NoClip,
        };
        VisitChildren(world.Objects.SceneRoot, top);
        VisitChildren(world.Objects.KeptRoot, top);
        // List.Sort does not keep equal items in order; the place at the end of each key makes it
        // unique, so ties fall back to the order of the walk.
        Items.Sort(static (a, b) => a.Key.CompareTo(b.Key));
    }

    /// <summary>
    /// Climbs from the innermost mask to the outermost, taking the point back into each mask's own
    /// space. A mask flattened to nothing has no inverse and so contains no point.
    /// </summary>
    public bool IsInsideClips(int clip, Vector2 screenPoint)
    {
        for (; clip != NoClip; clip = Clips[clip].Parent)
        {
            var mask = Clips[clip];
            if (!Matrix3x2.Invert(mask.ToScreen, out var inverse) || !mask.Rect.Contains(Vector2.Transform(screenPoint, inverse)))
                return false;
        }

        return true;
    }

    private void VisitChildren(Node node, in Context context)
    {
        for (var index = 0; index < node.Children.Count; index++)
        {
            if (node.Children[index].IsActive)
                Visit(node.Children[index], context);
        }
    }

    private void Visit(Node node, Context context)
    {
        context.ToWorld = node.LocalMatrix * context.ToWorld;
        context.Opacity *= node.Opacity;
        // Once set, this stays set for the whole subtree: a child cannot take input again below a
        // node that refuses it.
        context.IsUntouchable |= !node.TakesInput;

        var behaviours = node.Behaviours;
        // A pass of its own, so that a mask or canvas also governs a visual that stands before it
        // on the same node.
        for (var index = 0; index < behaviours.Count; index++)
        {
            if (behaviours[index].Enabled)
                Enter(behaviours[index], ref context);
        }

        for (var index = 0; index < behaviours.Count; index++)
        {
            if (behaviours[index] is { Enabled: true } behaviour and (Visual or IHitTarget))
                Add(behaviour, context);
        }

        VisitChildren(node, context);
    }

    private void Enter(Behaviour behaviour, ref Context context)
    {
        switch (behaviour)
        {
            // A top canvas enters even with OverrideSorting off. Its order replaces the inherited
            // one, and the layer is worked out before IsUi changes, since that tells a nested
            // canvas from a top one.
            case Canvas canvas when canvas.OverrideSorting || !context.IsUi:
                context.Layer = LayerOf(canvas.SortingLayer, context.IsUi ? context.Layer : SortingLayers.Overlay);
                (context.Order, context.IsUi, context.View) = (canvas.SortingOrder, true, Matrix3x2.Identity);
                break;
            // Only the outermost group counts. Its number is the place of the next item, so the
            // group sorts as one block among ungrouped items, which use their own place there.
            case SortingGroup group when context.Group is null:
                (context.Layer, context.Order, context.Group) =
                    (LayerOf(group.SortingLayer, context.Layer), group.SortingOrder, Items.Count);
                break;
            case Mask mask:
                // The mask so far becomes the parent, which chains nested masks together.
                Clips.Add(new ClipArea(mask.Node.Rect, mask.CornerRadius, context.ToScreen, context.Clip));
                context.Clip = Clips.Count - 1;
                break;
            case SpriteMask:
                SpriteMasks.Add((behaviour.Node.Rect, context.ToScreen));
                break;
            case ScreenEffect effect:
                Effect = effect;
                break;
        }
    }

    private void Add(Behaviour behaviour, in Context context)
    {
        var (layer, order) = behaviour is Visual visual ? (visual.SortingLayer, visual.SortingOrder) : (null, 0);
        var place = Items.Count;
        // Inside a group a visual's own layer is ignored and its order counts only within the
        // group. Elsewhere, order 2 under a canvas of order 10 gives 12, but a visual that names a
        // layer drops the inherited order and keeps 2.
        var key = (context.Group, layer) switch
        {
            ({ } group, _) => (context.Layer, context.Order, group, order, place),
            (_, null) => (context.Layer, context.Order + order, place, 0, place),
            _ => (SortingLayers.DepthOf(layer), order, place, 0, place),
        };
        Items.Add(new Item(behaviour, key, context.ToScreen, context.Opacity, context.Clip, !context.IsUntouchable));
    }

    private static int LayerOf(string? name, int inherited) => name is null ? inherited : SortingLayers.DepthOf(name);

    public readonly record struct Item(
        Behaviour Behaviour,
        (int Layer, int Order, int Group, int OrderInGroup, int Place) Key,
        Matrix3x2 ToScreen,
        float Opacity,
        int Clip,
        bool TakesInput);

    public readonly record struct ClipArea(Rect Rect, float CornerRadius, Matrix3x2 ToScreen, int Parent);

    /// <summary>What a node inherits from the nodes above it.</summary>
    private struct Context
    {
        public Matrix3x2 ToWorld;
        public Matrix3x2 View;
        public float Opacity;
        public int Layer;
        public int Order;
        public int? Group;
        public int Clip;
        public bool IsUi;
        public bool IsUntouchable;

        public readonly Matrix3x2 ToScreen => ToWorld * View;
    }
}
