namespace Seabrook.Game.Framework;

/// <summary>Angles, ranges, distances and the time between two dates.</summary>
public static class MathUtil
{
    public static float RadToDeg(float radians) => radians * 180 / MathF.PI;

    public static float DegToRad(float degrees) => degrees * MathF.PI / 180;

    public static Vector2 RadianToVector3(float radian) => new(MathF.Cos(radian), MathF.Sin(radian));

    public static Vector2 DegreeToVector3(float degree) => RadianToVector3(degree * (MathF.PI / 180));

    /// <summary>Whether the value lies between the two ends, both included.</summary>
    public static bool IsRange(int min, int max, int value) => min <= value && value <= max;

    /// <inheritdoc cref="IsRange(int, int, int)"/>
    public static bool IsRange(float min, float max, float value) => min <= value && value <= max;

    /// <summary>The hours from <paramref name="d1"/> to <paramref name="d2"/>.</summary>
    public static double HowManyTimeDiff(DateTime d1, DateTime d2) => (d2 - d1).TotalHours;

    public static bool IsPastHoursAsWantHours(DateTime d1, DateTime d2, double wantHours) => HowManyTimeDiff(d1, d2) >= wantHours;

    public static bool IsPastHoursAsWantMinutes(DateTime d1, DateTime d2, double wantMinutes) => (d2 - d1).TotalMinutes >= wantMinutes;

    public static float Clamp(float value, float min, float max) => value < min ? min : MathF.Min(value, max);

    public static Vector2 GetMidPosition(Vector2 pos1, Vector2 pos2) => (pos1 + pos2) * 0.5f;

    /// <summary>The bearing of <paramref name="pos1"/> seen from <paramref name="pos2"/>: 0 straight up, growing clockwise.</summary>
    public static float GetDegreeBetweenTwoPoint(Vector2 pos1, Vector2 pos2)
    {
        var degrees = RadToDeg(MathF.Atan2(pos1.X - pos2.X, pos1.Y - pos2.Y));
        return degrees < 0 ? degrees + 360 : degrees;
    }

    public static float GetDistance(Vector2 pos1, Vector2 pos2) => Vector2.Distance(pos1, pos2);

    /// <summary>Always the origin.</summary>
    public static Vector2 GetRemainPointOnTriangle(Vector2 firstPoint, Vector2 secondPoint, float degree, bool isTop) => Vector2.Zero;
}
