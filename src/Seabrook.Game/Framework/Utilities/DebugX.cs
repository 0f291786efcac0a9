using System.Diagnostics;

namespace Seabrook.Game.Framework;

/// <summary>Aids for a debugging session.</summary>
public static class DebugX
{
    private const string Rule = "------------------------------------";

    /// <summary>Silent, so that a trace left in the code never reaches a player's log.</summary>
    public static void Log(object? obj)
    {
    }

    /// <inheritdoc cref="Log(object)"/>
    public static void Log(string? log)
    {
    }

    public static void LogStackTrace()
    {
        EngineLog.Info(Rule);
        foreach (var frame in new StackTrace().GetFrames())
            EngineLog.Info($"{frame.GetMethod()?.Name}\n");
        EngineLog.Info(Rule);
    }
}
