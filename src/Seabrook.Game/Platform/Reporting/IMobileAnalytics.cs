namespace Seabrook.Game.Platform;

/// <summary>The mobile analytics SDK.</summary>
public interface IMobileAnalytics
{
    /// <summary>Starts the SDK and tells, in a later frame, whether it can take events.</summary>
    void CheckDependencies(Action<bool> onChecked);

    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters);
}
