using System.Text.RegularExpressions;

namespace Seabrook.LocalServer.Levels;

/// <summary>The piece codes that a level file may use, with the hit points that have a picture.</summary>
internal static partial class LevelCodes
{
    /// <summary>A piece that stands in a cell. "r" in place of a colour or a direction is drawn when the board is built.</summary>
    [GeneratedRegex("^(b[1-7]|(R[01r]|T|B)_(b[1-7]|r)|UFO|ot[1-3]?|ob[rg][1-5]|ocu[12]?|opo[1-3]|oto|och|brf)$")]
    public static partial Regex Piece { get; }

    /// <summary>A piece that can fall from a spawner.</summary>
    [GeneratedRegex("^(b[1-7]|(R[01r]|T|B)_b[1-7]|UFO)$")]
    public static partial Regex Drop { get; }

    [GeneratedRegex("^(obu|oac[12]|oro[1-4]|opu[1-6])$")]
    public static partial Regex Cover { get; }

    /// <summary>A goal that the board can supply without end.</summary>
    [GeneratedRegex("^(b[1-7]|B_b[1-7]|oto|brf)$")]
    public static partial Regex EndlessGoal { get; }

    /// <summary>A goal of which the level holds a fixed number.</summary>
    [GeneratedRegex("^(ot|ocu|opo|och|obu|oac|oro|tsp|tsf[12])$")]
    public static partial Regex CountedGoal { get; }

    /// <summary>An obstacle's or a cover's code without its hit points.</summary>
    public static string Kind(string code) => code.StartsWith('o') && char.IsDigit(code[^1]) ? code[..^1] : code;
}
