namespace Seabrook.Engine;

/// <summary>A route through waypoints that is travelled at an even speed.</summary>
internal sealed class TweenPath
{
    private const int SamplesPerLeg = 10;

    private readonly Vector2[] points;
    private readonly PathType type;
    private readonly float[] distances;

    public TweenPath(Vector2[] points, PathType type)
    {
        (this.points, this.type) = (points, type);
        distances = new float[(Legs * SamplesPerLeg) + 1];
        for (var sample = 1; sample < distances.Length; sample++)
        {
            var step = Vector2.Distance(PointAt((sample - 1f) / SamplesPerLeg), PointAt((float)sample / SamplesPerLeg));
            distances[sample] = distances[sample - 1] + step;
        }
    }

    private int Legs => points.Length - 1;

    /// <summary>How many legs, whole and part, lie behind once that share of the length is covered.</summary>
    public float LegsCovered(float share)
    {
        var distance = share * distances[^1];
        if (distance >= distances[^1])
            return Legs;

        var sample = 0;
        while (distances[sample + 1] <= distance)
            sample++;
        return Math.Max(0, sample + ((distance - distances[sample]) / (distances[sample + 1] - distances[sample]))) / SamplesPerLeg;
    }

    public Vector2 PointAt(float legsCovered)
    {
        var leg = (int)legsCovered;
        if (leg >= Legs)
            return points[^1];

        var t = legsCovered - leg;
        var (from, to) = (points[leg], points[leg + 1]);
        if (type == PathType.Linear)
            return Vector2.Lerp(from, to, t);

        var before = leg > 0 ? points[leg - 1] : from - (to - from);
        var after = leg + 2 < points.Length ? points[leg + 2] : to + (to - from);
        var square = (2 * before) - (5 * from) + (4 * to) - after;
        var cube = (3 * (from - to)) + after - before;
        return from + (0.5f * t * (to - before + (t * (square + (t * cube)))));
    }
}
