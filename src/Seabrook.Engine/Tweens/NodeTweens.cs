namespace Seabrook.Engine;

/// <summary>The tweens of a node's placement and opacity. Each has the node as its target.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>Moves to a place in the world, through whole units only when snapped.</summary>
        public Tween MoveTo(Vector2 position, float duration, bool snap = false) =>
            Blend(node, duration, () => node.Position, position, value => node.Position = snap ? Vector2.Round(value) : value);

        public Tween MoveYTo(float y, float duration) =>
            Blend(node, duration, () => node.Position.Y, y, value => node.Position = node.Position with { Y = value });

        public Tween LocalMoveTo(Vector2 position, float duration) =>
            Blend(node, duration, () => node.LocalPosition, position, value => node.LocalPosition = value);

        public Tween LocalMoveXTo(float x, float duration) =>
            Blend(node, duration, () => node.LocalPosition.X, x, value => node.LocalPosition = node.LocalPosition with { X = value });

        public Tween LocalMoveYTo(float y, float duration) =>
            Blend(node, duration, () => node.LocalPosition.Y, y, value => node.LocalPosition = node.LocalPosition with { Y = value });

        public Tween AnchoredMoveTo(Vector2 position, float duration) =>
            Blend(node, duration, () => node.AnchoredPosition, position, value => node.AnchoredPosition = value);

        public Tween ScaleTo(float scale, float duration) => node.ScaleTo(new Vector2(scale), duration);

        public Tween ScaleTo(Vector2 scale, float duration) =>
            Blend(node, duration, () => node.LocalScale, scale, value => node.LocalScale = value);

        public Tween ScaleYTo(float y, float duration) =>
            Blend(node, duration, () => node.LocalScale.Y, y, value => node.LocalScale = node.LocalScale with { Y = value });

        /// <summary>Turns to a local angle, the long way round if that is what the numbers say.</summary>
        public Tween RotateTo(float degrees, float duration) =>
            Blend(node, duration, () => node.LocalRotation, degrees, value => node.LocalRotation = value);

        public Tween FadeTo(float opacity, float duration) =>
            Blend(node, duration, () => node.Opacity, opacity, value => node.Opacity = value);

        /// <summary>Hops to a place in the world, rising so high above the straight line on each hop.</summary>
        public Tween JumpTo(Vector2 position, float height, int jumps, float duration) => Jump(node, position, height, jumps, duration);

        /// <summary>Travels from wherever the node is through the waypoints, counting them off as it reaches them.</summary>
        public Tween MoveAlong(Vector2[] waypoints, float duration, PathType type = PathType.CatmullRom, Action<int>? onWaypoint = null) =>
            Travel(node, duration, () => node.Position, waypoints, type, onWaypoint, value => node.Position = value);

        public Tween LocalMoveAlong(Vector2[] waypoints, float duration, PathType type = PathType.CatmullRom) =>
            Travel(node, duration, () => node.LocalPosition, waypoints, type, null, value => node.LocalPosition = value);

        /// <summary>Swings the scale out and back, ever less, so many times a second. Elasticity is the share of each backswing.</summary>
        public Tween PunchScale(Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Offset(node, duration, () => node.LocalScale, t => punch * Swing(t, vibrato * duration, elasticity), v => node.LocalScale = v);

        /// <summary>Rattles about the present place, ever less, and ends on it.</summary>
        public Tween Shake(float strength, float duration, int vibrato = 10) => Offset(
            node, duration, () => node.LocalPosition, t => strength * Rattle(t, vibrato * duration), v => node.LocalPosition = v);

        public void KillTweens(bool complete = false) => Tween.KillAll(node, complete);
    }

    private static ValueTween Blend(Node node, float duration, Func<float> get, float to, Action<float> set) => new(node, duration, () =>
    {
        var from = get();
        return progress => set(float.Lerp(from, to, progress));
    });

    private static ValueTween Blend(Node node, float duration, Func<Vector2> get, Vector2 to, Action<Vector2> set) =>
        new(node, duration, () =>
        {
            var from = get();
            return progress => set(Vector2.Lerp(from, to, progress));
        });

    private static ValueTween Jump(Node node, Vector2 to, float height, int jumps, float duration) =>
        new(node, duration, ease: Ease.Linear, begin: () =>
        {
            var from = node.Position;
            return progress =>
            {
                var hop = progress * jumps % 1;
                node.Position = Vector2.Lerp(from, to, progress) + new Vector2(0, 4 * height * hop * (1 - hop));
            };
        });

    private static ValueTween Travel(
        Node node, float duration, Func<Vector2> get, Vector2[] waypoints, PathType type, Action<int>? onWaypoint, Action<Vector2> set) =>
        new(node, duration, () =>
        {
            var path = new TweenPath([get(), .. waypoints], type);
            var reached = -1;
            return progress =>
            {
                var covered = path.LegsCovered(progress);
                set(path.PointAt(covered));
                while (reached < (int)covered)
                {
                    reached++;
                    onWaypoint?.Invoke(reached);
                }
            };
        });

    private static ValueTween Offset(Node node, float duration, Func<Vector2> get, Func<float, Vector2> offset, Action<Vector2> set) =>
        new(node, duration, ease: Ease.Linear, begin: () =>
        {
            var rest = get();
            return progress => set(rest + offset(progress));
        });

    private static float Swing(float progress, float swings, float elasticity)
    {
        var wave = MathF.Sin(progress * MathF.PI * Math.Max(2, (int)swings)) * (1 - progress);
        return wave < 0 ? wave * elasticity : wave;
    }

    // Two waves that never fall into step look random and leave the world's dice alone.
    private static Vector2 Rattle(float progress, float swings) => new(Swing(progress, swings, 1), Swing(progress, (swings * 1.4f) + 3, 1));
}
