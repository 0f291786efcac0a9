namespace Seabrook.Game.Ads;

/// <summary>Copies of a vector with one component replaced.</summary>
public static class VectorExtension
{
    public static Vector2 ChangeX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 ChangeY(this Vector2 vector, float y) => vector with { Y = y };
}
