namespace Seabrook.Engine;

public readonly record struct LogLine(LogType Type, string Message, string StackTrace = "");
