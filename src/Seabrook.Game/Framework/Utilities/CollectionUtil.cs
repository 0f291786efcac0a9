using System.Diagnostics.CodeAnalysis;

namespace Seabrook.Game.Framework;

/// <summary>Small list helpers.</summary>
public static class CollectionUtil
{
    /// <summary>Shuffles in place with the world's generator.</summary>
    /// <remarks>Not an extension method: <c>list.Shuffle()</c> is the standard operator, which leaves the list as it is.</remarks>
    public static void Shuffle<T>(IList<T> ts)
    {
        for (var i = 0; i < ts.Count - 1; i++)
        {
            var j = Rng.Range(i, ts.Count);
            (ts[i], ts[j]) = (ts[j], ts[i]);
        }
    }

    /// <summary>Appends the item unless it is null or already there.</summary>
    public static void AddUnique<T>(this ICollection<T> target, T? item)
    {
        if (item is not null && !target.Contains(item))
            target.Add(item);
    }

    /// <summary>Appends the item, making the list first when the caller has none.</summary>
    public static void AddAndCreat<T>([NotNull] ref List<T>? target, T item) => (target ??= []).Add(item);

    public static Queue<T> ListToQueue<T>(this List<T> target) => new(target);
}
