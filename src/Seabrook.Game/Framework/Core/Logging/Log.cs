/*
 * Forwards each call to EngineLog, except that an exception is cut down to its message, losing its
 * type and stack trace.
 */
namespace Vexlor.Util;

/// <summary>The utility layer's untagged logger.</summary>
public static class Log
{
    public static void Info(string message) => EngineLog.Info(message);

    public static void Warning(string message) => EngineLog.Warning(message);

    public static void Error(string message) => EngineLog.Error(message);

    public static void Error(Exception exception) => EngineLog.Error(exception.Message);
}
