/*
 * Turns a share of a route's length into a position counted in legs, and such a position into a
 * point. The constructor measures the route in short straight steps through PointAt and keeps the
 * running total. LegsCovered searches that table, and PointAt accepts its result.
 */
namespace Seabrook.Engine;

/// <summary>A route through waypoints that is travelled at an even speed.</summary>
internal sealed class TweenPath
{
    private const int SamplesPerLeg = 10;

    private readonly Vector2[] _points;
    private readonly PathType _type;
    private readonly float[] _distances;

    public TweenPath(Vector2[] points, PathType type)
    {
        (_points, _type) = (points, type);
        _distances = new float[(Legs * SamplesPerLeg) + 1];
        for (var sample = 1; sample < _distances.Length; sample++)
        {
            var step = Vector2.Distance(PointAt((sample - 1f) / SamplesPerLeg), PointAt((float)sample / SamplesPerLeg));
            _distances[sample] = _distances[sample - 1] + step;
        }
    }

    private int Legs => _points.Length - 1;

    /// <summary>How many legs, whole and part, lie behind once that share of the length is covered.</summary>
    public float LegsCovered(float share)
    {
        var distance = share * _distances[^1];
        // A route without length ends here too, and the scan below can't run off the table.
        if (distance >= _distances[^1])
            return Legs;

        // With straight legs of 10 and 30, share 0.5 is distance 20: sample 13 lies at 19 and the
        // next at 22, giving 1.33 legs.
        var sample = 0;
        while (_distances[sample + 1] <= distance)
            sample++;
        return Math.Max(0, sample + ((distance - _distances[sample]) / (_distances[sample + 1] - _distances[sample]))) / SamplesPerLeg;
    }

    public Vector2 PointAt(float legsCovered)
    {
        var leg = (int)legsCovered;
        if (leg >= Legs)
            return _points[^1];

        var t = legsCovered - leg;
        var (from, to) = (_points[leg], _points[leg + 1]);
        if (_type == PathType.Linear)
            return Vector2.Lerp(from, to, t);

        // At either end the missing neighbour is mirrored from the leg itself, since the cubic
        // needs four points.
        var before = leg > 0 ? _points[leg - 1] : from - (to - from);
        var after = leg + 2 < _points.Length ? _points[leg + 2] : to + (to - from);
        var square = (2 * before) - (5 * from) + (4 * to) - after;
        var cube = (3 * (from - to)) + after - before;
        return from + (0.5f * t * (to - before + (t * (square + (t * cube)))));
    }
}
