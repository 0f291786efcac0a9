namespace Seabrook.Engine;

/// <summary>How grave a log line is, mildest first.</summary>
public enum LogType
{
    Log,
    Warning,
    Error,
    Exception,
}
