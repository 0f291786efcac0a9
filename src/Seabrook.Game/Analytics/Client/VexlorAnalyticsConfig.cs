namespace Seabrook.Game.Analytics;

/// <summary>Where the analytics client sends its events, and which events it logs by itself.</summary>
public sealed record VexlorAnalyticsConfig(string URL, string APIKey)
{
    public bool SendSessionStartEvent { get; init; } = true;

    public bool IgnoreUserIdForSessionStartEvent { get; init; }

    public bool SendRegisteredEvent { get; init; } = true;

    /// <summary>Seconds before the first retry of a failed send; each further failure adds as much again.</summary>
    public float RetryDuration { get; init; } = 2;

    public static VexlorAnalyticsConfig From(GameSettings settings) => new(settings.AnalyticsAddress, settings.AnalyticsApiKey);
}
