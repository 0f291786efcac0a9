using System.Globalization;

namespace AMGFramework;

/// <summary>A logger that puts its owner's tag in front of every line.</summary>
public sealed class TLog
{
    private readonly string _tag;
    private readonly bool isLogEnabled;

    /// <param name="logEnable">Also sets the engine's own log switch: the newest logger decides for everyone.</param>
    public TLog(string? sTag, bool logEnable = true)
    {
        _tag = string.IsNullOrEmpty(sTag) ? typeof(TLog).ToString() : sTag;
        isLogEnabled = EngineLog.Enabled = logEnable;
    }

    public void Log(string msg)
    {
        if (isLogEnabled)
            EngineLog.Info($"{_tag}: {msg}");
    }

    public void Log(string format, params object?[] args) => Log(string.Format(CultureInfo.InvariantCulture, format, args));

    public void LogError(string msg) => EngineLog.Error($"{_tag}: {msg}");

    public void LogError(string format, params object?[] args) => LogError(string.Format(CultureInfo.InvariantCulture, format, args));
}
