namespace Seabrook.Engine;

/// <summary>What <see cref="Vector2"/> lacks. Angles are degrees, counter-clockwise from the x axis.</summary>
public static class Vectors
{
    private const float Negligible = 1e-5f;

    public static Vector2 FromAngle(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 Rotated(this Vector2 vector, float degrees) =>
        Vector2.TransformNormal(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>The unit vector, or zero for a vector too short to point anywhere.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() > Negligible ? Vector2.Normalize(vector) : Vector2.Zero;

    public static bool IsNear(this Vector2 vector, Vector2 other) => Vector2.Distance(vector, other) < Negligible;
}
