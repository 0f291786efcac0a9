namespace Seabrook.Engine;

public enum LogType
{
    Log,
    Warning,
    Error,
    Exception,
}
