namespace AMGFramework;

/// <summary>A behaviour that writes log lines tagged with its class's name.</summary>
public abstract class ZRFBehaviour : Behaviour
{
    private TLog? _log;

    /// <summary>The flag sets only the engine's log switch; this behaviour's lines follow that switch from then on.</summary>
    public void InitLog(string sTag, bool logEnable)
    {
        _log = new TLog(sTag);
        EngineLog.Enabled = logEnable;
    }

    public void Log(string msg) => _log?.Log(msg);

    public void Log(string format, params object?[] args) => _log?.Log(format, args);

    public void LogError(string msg) => _log?.LogError(msg);

    public void LogError(string format, params object?[] args) => _log?.LogError(format, args);

    protected override void Awake() => InitLog(GetType().ToString(), true);
}
