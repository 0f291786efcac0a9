namespace Seabrook.LocalServer.Levels;

/// <summary>A level file that cannot be played as written. The message names the file and the line.</summary>
public sealed class LevelFormatException(SourceLine line, string problem)
    : FormatException($"{line.File}, line {line.Number}: {problem}");
