namespace Seabrook.Game.Framework;

/// <summary>Sequence helpers that answer with a default where the standard ones would throw on an empty sequence.</summary>
/// <remarks>They are not extension methods, so they never compete with the standard operators of the same names.</remarks>
public static class LinqEx
{
    public static bool Any<T>(IEnumerable<T> coll, Func<T, bool> predicate) => coll.Any(predicate);

    public static T? GetAny<T>(IEnumerable<T> coll, Func<T, bool> predicate) => coll.FirstOrDefault(predicate);

    public static T? FirstOrDefault<T>(IEnumerable<T>? source) => Required(source, nameof(source)).FirstOrDefault();

    public static T? FirstOrDefault<T>(IEnumerable<T>? source, Func<T, bool>? predicate) =>
        Required(source, nameof(source)).FirstOrDefault(Required(predicate, nameof(predicate)));

    public static T? LastOrDefault<T>(IEnumerable<T>? source) => Required(source, nameof(source)).LastOrDefault();

    public static T? LastOrDefault<T>(IEnumerable<T>? source, Func<T, bool>? predicate) =>
        Required(source, nameof(source)).Where(Required(predicate, nameof(predicate))).LastOrDefault();

    public static TValue? Max<T, TValue>(IEnumerable<T> source, Func<T, TValue> selector) where TValue : IComparable<TValue> =>
        source.Select(selector).DefaultIfEmpty().Max();

    public static TValue? Min<T, TValue>(IEnumerable<T> source, Func<T, TValue> selector) where TValue : IComparable<TValue> =>
        source.Select(selector).DefaultIfEmpty().Min();

    /// <summary>Adds in the values' own type, so an integer sum wraps rather than throws.</summary>
    public static TValue Sum<T, TValue>(IEnumerable<T> source, Func<T, TValue> selector) where TValue : INumber<TValue> =>
        source.Aggregate(TValue.Zero, (sum, item) => sum + selector(item));

    /// <summary>The mean, or not-a-number for an empty sequence.</summary>
    public static TValue Average<T, TValue>(IEnumerable<T> source, Func<T, TValue> selector)
        where TValue : IFloatingPointIeee754<TValue>
    {
        var (sum, count) = source.Aggregate((Sum: TValue.Zero, Count: 0), (total, item) => (total.Sum + selector(item), total.Count + 1));
        return sum / TValue.CreateChecked(count);
    }

    private static T Required<T>(T? argument, string name) where T : class => argument ?? throw new ArgumentException($"{name} is null");
}
