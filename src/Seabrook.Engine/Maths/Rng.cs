namespace Seabrook.Engine;

/// <summary>The current world's seeded random numbers.</summary>
public static class Rng
{
    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => World.Current.Random.NextSingle();

    /// <summary>The upper bound is excluded; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : World.Current.Random.Next(min, max);

    public static float Range(float min, float max) => min + ((max - min) * Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
