/*
 * Passes the SDK's messages to the engine log, with trace lines filtered by a switch that is read
 * on each call.
 */
using System.Globalization;

namespace Seabrook.Game.Ads;

/// <summary>The SDK's log. Only the trace lines obey <see cref="CrossPromotionLogHandler.DebugLog"/>.</summary>
public static class CrossPromotionLog
{
    public static void Info(string message) => EngineLog.Info(message);

    /// <summary>
    /// The invariant culture writes 1.5 with a point on any device. A lone string binds to the
    /// overload above, so braces in it are not read as placeholders.
    /// </summary>
    public static void Info(string format, params object?[] arguments) =>
        Info(string.Format(CultureInfo.InvariantCulture, format, arguments));

    public static void Warning(string message) => EngineLog.Warning(message);

    public static void Error(string message) => EngineLog.Error(message);

    public static void Error(string format, params object?[] arguments) =>
        Error(string.Format(CultureInfo.InvariantCulture, format, arguments));

    /// <summary>
    /// Keeps the message only; the type and stack trace are dropped.
    /// </summary>
    public static void Error(Exception exception) => Error(exception.Message);

    internal static void Trace(string message)
    {
        if (CrossPromotionLogHandler.DebugLog)
            Info(message);
    }

    internal static void TraceError(string message)
    {
        if (CrossPromotionLogHandler.DebugLog)
            Error(message);
    }
}
