/*
 * Forwards to the log of whichever world is current at the moment of the call, and keeps nothing
 * itself. A handler added to Received stays with that world's log, so it has to be removed while
 * the same world is current.
 */
namespace Seabrook.Engine;

/// <summary>The current world's log.</summary>
public static class EngineLog
{
    public static event Action<LogLine> Received
    {
        add => World.Current.Log.Received += value;
        remove => World.Current.Log.Received -= value;
    }

    public static bool Enabled
    {
        get => World.Current.Log.Enabled;
        set => World.Current.Log.Enabled = value;
    }

    public static void Info(string message) => World.Current.Log.Write(new LogLine(LogType.Log, message));

    public static void Warning(string message) => World.Current.Log.Write(new LogLine(LogType.Warning, message));

    public static void Error(string message) => World.Current.Log.Write(new LogLine(LogType.Error, message));

    public static void Exception(Exception exception) => World.Current.Log.Write(exception);
}
