namespace Seabrook.Game.Pieces;

/// <summary>Where and how one picture of an effect is drawn, in cells from the effect's origin.</summary>
public readonly record struct Pose(Vector2 Position, Vector2 Scale, float Rotation, float Opacity)
{
    public static Pose Rest => new(Vector2.Zero, Vector2.One, 0, 1);
}
