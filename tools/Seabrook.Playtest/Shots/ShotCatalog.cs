/*
 * Finds the marked methods by reflection and turns them into delegates.
 */
using System.Reflection;

namespace Seabrook.Playtest;

/// <summary>Every <see cref="ShotAttribute"/> method of this program, by name.</summary>
public static class ShotCatalog
{
    /// <summary>
    /// Method names must be unique across classes, and signatures must fit the delegate, or
    /// building this throws.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<GameSession>> All { get; } = typeof(ShotCatalog).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
        .Where(method => method.IsDefined(typeof(ShotAttribute)))
        .ToDictionary(method => method.Name, method => method.CreateDelegate<Action<GameSession>>());
}
