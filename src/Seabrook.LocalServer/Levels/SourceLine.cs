using System.Globalization;

namespace Seabrook.LocalServer.Levels;

/// <summary>Some text of a level file, with the place to blame when it is wrong.</summary>
public sealed record SourceLine(string File, int Number, string Text)
{
    public string[] Words => Text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    public LevelFormatException Error(string problem) => new(this, problem);

    /// <summary>Reads a word of this line as a number above zero.</summary>
    public int Count(string word) =>
        int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count > 0
            ? count
            : throw Error($"'{word}' is not a number above zero");
}
