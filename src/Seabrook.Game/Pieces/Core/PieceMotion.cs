namespace Seabrook.Game.Pieces;

/// <summary>Placements and moves that pieces and effects share.</summary>
public static class PieceMotion
{
    private const float MergeRunUp = 0.3f;

    extension(Node node)
    {
        /// <summary>Makes the node a child of another, at that one's origin unless a place is given.</summary>
        public Node PlaceUnder(Node? parent, Vector2 localPosition = default)
        {
            node.SetParent(parent);
            node.LocalPosition = localPosition;
            return node;
        }

        /// <summary>Backs away from a place in the world, then flies to it.</summary>
        public Sequence MoveWithRunUp(Vector2 target, float runUp, float backSeconds, float flySeconds) => Tween.Sequence()
            .Append(node.MoveTo(node.Position - (target - node.Position).Normalized() * runUp, backSeconds))
            .Append(node.MoveTo(target, flySeconds));

        public Sequence MergeInto(Vector2 target) => node.MoveWithRunUp(target, MergeRunUp, backSeconds: 0.1f, flySeconds: 0.3f);
    }
}
