using System.Diagnostics.CodeAnalysis;

namespace Seabrook.Engine;

/// <summary>Checks a name that came from outside (a server, a file, the player) before it is used as a file name.</summary>
public static class SafeName
{
    private const int MaxLength = 128;

    /// <summary>True for letters, digits, '_', '-' and inner dots: a name that cannot leave its folder on any system.</summary>
    public static bool IsValid([NotNullWhen(true)] string? name) =>
        name is { Length: > 0 and <= MaxLength } and [not '.', ..] and [.., not '.']
        && name.All(character => char.IsAsciiLetterOrDigit(character) || character is '_' or '-' or '.');

    /// <summary>The path of the named file in the folder, or null when the name is not safe.</summary>
    public static string? PathIn(string folder, string? name) => IsValid(name) ? Path.Combine(folder, name) : null;
}
