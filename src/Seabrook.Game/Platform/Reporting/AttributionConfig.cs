namespace Seabrook.Game.Platform;

/// <summary>How the attribution SDK is started.</summary>
public sealed record AttributionConfig(string AppToken, IReadOnlyList<long> AppSecret, string Environment, string LogLevel)
{
    public bool SendInBackground { get; init; }

    public bool EventBuffering { get; init; }

    /// <summary>Attached to every report.</summary>
    public Dictionary<string, string> SessionParameters { get; } = [];
}
