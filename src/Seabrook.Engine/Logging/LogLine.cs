namespace Seabrook.Engine;

/// <summary>One entry of a world's log.</summary>
public readonly record struct LogLine(LogType Type, string Message, string StackTrace = "");
